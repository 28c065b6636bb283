namespace Kobbler.Game;

/// <summary>The boulder's fit zone gives way to the next when the boulder has left its shelf.</summary>
public sealed class Level4PlayerFitEffectors : FitEffectorSwap
{
    const float BelowShelf = 9;

    [Authored] Entity ballEffector = null!;
    [Authored] Entity ballTransform = null!;

    protected override Entity FirstEffector => ballEffector;

    protected override bool HasComeDown => ballTransform.Position.Y < BelowShelf;
}
