namespace Kobbler.Game;

/// <summary>Snaps a plank's chain a moment after the ball first touches the plank or its passenger.</summary>
public sealed class Level42JointBreaker : Component
{
    const float BreakDelay = 1.75f;

    [Authored] BodyCollision? enemyBodyCollision;
    [Authored] BodyCollision plankBodyCollision = null!;
    [Authored] HingeJoint breakableHingeJoint = null!;
    [Authored] HingeJoint limitedHingeJoint1 = null!;
    [Authored] HingeJoint limitedHingeJoint2 = null!;

    /// <summary>The link is seen to stretch, and then to part.</summary>
    [Authored] Clip strainClip = null!;
    bool wasBreakCondition;

    public bool IsJointBroken { get; private set; }

    public bool IsBreakCondition => enemyBodyCollision is { IsAlive: true, playerCollision: true } || plankBodyCollision.playerCollision;

    public void BreakJoint()
    {
        Audio.Play("chain_broke");
        limitedHingeJoint1.UseLimits = limitedHingeJoint2.UseLimits = false;
        breakableHingeJoint.Enabled = false;
        IsJointBroken = true;
    }

    protected override void OnStep()
    {
        if (!wasBreakCondition && IsBreakCondition)
        {
            wasBreakCondition = true;
            After(BreakDelay, BreakJoint);
            Get<ClipPlayer>().Play(strainClip);
        }
    }
}
