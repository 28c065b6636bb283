namespace Kobbler.Game;

/// <summary>A raised bridge that its hinge's motor holds still until it is told to come down, once and for good.</summary>
public sealed class Drawbridge : Component
{
    /// <summary>How many degrees short of its limit it counts as down.</summary>
    const float Margin = 0.5f;

    /// <summary>Degrees a second, anticlockwise.</summary>
    [Authored] float speed;

    public void Lower() => Run(ComeDown());

    IEnumerable<Wait> ComeDown()
    {
        HingeJoint hinge = Get<HingeJoint>();
        Sound rattle = Audio.Play("chain_loop", owner: Entity);
        hinge.MotorSpeed = -speed;
        while (hinge.Angle > hinge.LowerLimit + Margin)
        {
            yield return Wait.Step;
        }

        Get<Body>().Type = BodyType.Static;
        rattle.Stop();
        Audio.Play("thud");
    }
}
