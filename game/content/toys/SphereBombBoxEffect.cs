namespace Kobbler.Game;

/// <summary>The iron sphere: it lights the bombs that it touches, and their blasts drive it on.</summary>
public sealed class SphereBombBoxEffect : Component
{
    /// <summary>Coming from this far above a bomb's middle, it also stops the bomb.</summary>
    const float StopHeight = 1;
    const float StrongestImpulse = 5;

    protected override void OnEnable() => BombBox.BombBoxBoomed += OnBombBoxBoomed;

    protected override void OnDisable() => BombBox.BombBoxBoomed -= OnBombBoxBoomed;

    protected override void OnContactEnter(Collision collision)
    {
        Entity other = collision.OtherEntity;
        if (Tag.IsBombBox(other.Tag))
        {
            other.Find<BombBox>()?.ApplySphereBoomTimer(stop: Entity.Position.Y > other.Position.Y + StopHeight);
        }
    }

    void OnBombBoxBoomed(Entity bomb)
    {
        Vector2 away = Entity.Position - bomb.Position;
        if (away.Length() < BombBox.Reach)
        {
            Get<Body>().AddImpulse(away.Normalized() * StrongestImpulse / Math.Max(away.Length(), 1));
        }
    }
}
