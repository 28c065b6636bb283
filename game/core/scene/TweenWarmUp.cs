namespace Kobbler.Game;

/// <summary>Runs one unseen path tween and one fade at the start, so that the first real ones do not wait to be compiled.</summary>
public sealed class TweenWarmUp : Component
{
    protected override void OnCreate()
    {
        var picture = Get<IPicture>();
        Entity.MoveAlongCurve(Vector2.Zero, Vector2.Zero, Entity.Position + Vector2.One, duration: 1, pieces: 10).OnLoop(Entity.Destroy);
        Tween.To(Entity, picture.Alpha, 0, 1, alpha => picture.Alpha = alpha);
    }
}
