namespace Kobbler.Game;

/// <summary>Makes an enemy jump, once or over and over, as soon as it has ground to jump from.</summary>
public sealed class EnemyJump : Component
{
    [Authored] float startCooldown;
    BodyJump bodyJump = null!;
    bool jump;
    bool holdJump;

    public bool IsJumpHold => holdJump;

    public void Jump() => jump = true;

    public void HoldJump() => holdJump = true;

    public void StopJump() => jump = holdJump = false;

    /// <summary>Holds the first jump back by the start cooldown again, counted from now.</summary>
    public void RestartCooldown()
    {
        if (startCooldown > 0)
        {
            bodyJump.SetJumpCooldownManually(startCooldown);
        }
    }

    protected override void OnCreate() => bodyJump = Get<BodyJump>();

    protected override void OnStart() => RestartCooldown();

    protected override void OnStep()
    {
        if ((jump || holdJump) && bodyJump.jumpBottomCollision && bodyJump.Jump())
        {
            jump = false;
            Entity.Send("OnEnemyJumped");
        }
    }
}
