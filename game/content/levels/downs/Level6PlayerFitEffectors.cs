namespace Kobbler.Game;

/// <summary>The cart's fit zone gives way to the crate's when the crate has left the loft.</summary>
public sealed class Level6PlayerFitEffectors : FitEffectorSwap
{
    const float BelowLoft = 4;

    [Authored] Entity cartEffector = null!;
    [Authored] Entity boxTransform = null!;

    protected override Entity FirstEffector => cartEffector;

    protected override bool HasComeDown => boxTransform.Position.Y < BelowLoft;
}
