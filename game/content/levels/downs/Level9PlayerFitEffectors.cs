namespace Kobbler.Game;

/// <summary>The shelf's fit zone gives way to the yard's once what the shelf held has come down.</summary>
public sealed class Level9PlayerFitEffectors : FitEffectorSwap
{
    const float BelowShelf = 0.5f;

    [Authored] Entity planeEffector = null!;
    [Authored] Entity planeTransform = null!;

    protected override Entity FirstEffector => planeEffector;

    protected override bool HasComeDown => planeTransform.IsAlive && planeTransform.Position.Y < BelowShelf;
}
