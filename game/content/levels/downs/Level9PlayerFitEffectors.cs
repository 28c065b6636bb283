namespace Kobbler.Game;

/// <summary>The plank's fit zone gives way to the crate's when the plank has come down from its shelf.</summary>
public sealed class Level9PlayerFitEffectors : FitEffectorSwap
{
    const float BelowShelf = 0.5f;

    [Authored] Entity planeEffector = null!;
    [Authored] Entity planeTransform = null!;

    protected override Entity FirstEffector => planeEffector;

    protected override bool HasComeDown => planeTransform.IsAlive && planeTransform.Position.Y < BelowShelf;
}
