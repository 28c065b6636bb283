namespace Kobbler.Game;

/// <summary>A wheel that turns as its load rises and sinks. It is only for show.</summary>
public sealed class Windlass : Component
{
    const float DegreesPerUnit = 100;

    [Authored] Entity load = null!;

    protected override void OnLateUpdate() => Entity.LocalRotation = load.DrawMatrix.Translation.Y * DegreesPerUnit;
}
