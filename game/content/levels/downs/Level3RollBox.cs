namespace Kobbler.Game;

/// <summary>Bursts its box when the ball has rammed it, with the crate, to the end of the tunnel.</summary>
public sealed class Level3RollBox : Component
{
    const float crushPosition = -18.8333f;
    const int crushPushAxis = -1;

    BodyCollision bodyCollision = null!;

    public bool IsCrushPosition() => Entity.Position.X < crushPosition;

    public bool IsCrushCollision() => bodyCollision.pushAxis == crushPushAxis;

    public void ApplyCrush() => Get<CharacterCrush>().ApplyCrush();

    protected override void OnCreate() => bodyCollision = Get<BodyCollision>();

    protected override void OnStep()
    {
        if (IsCrushPosition() && IsCrushCollision())
        {
            ApplyCrush();
        }
    }
}
