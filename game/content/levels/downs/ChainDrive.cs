namespace Kobbler.Game;

/// <summary>Runs a chain's links along it as the wheel that drives it turns, so that a turn is seen to reach the far end.</summary>
public sealed class ChainDrive : Component
{
    [Authored] Entity wheel = null!;

    /// <summary>Of the wheel where the chain leaves it: the links run this far for each radian it turns.</summary>
    [Authored] float radius = 0.5f;

    Line chain = null!;

    protected override void OnCreate() => chain = Get<Line>();

    protected override void OnLateUpdate()
    {
        if (wheel.IsAlive)
        {
            chain.Travel = -wheel.Rotation * MathF.PI / 180 * radius;
        }
    }
}
