namespace Kobbler.Game;

/// <summary>Starts the body with another gravity scale, which fades to its own.</summary>
public sealed class BodyStartGravityScaleEffect : BodyEffect
{
    [Authored] float effectGravityScale;
    [Authored] float effectTime;

    protected override void OnCreate()
    {
        float defaultGravityScale = body.GravityScale;
        body.GravityScale = effectGravityScale;
        Tween.To(Entity, effectGravityScale, defaultGravityScale, effectTime, scale => body.GravityScale = scale);
    }
}
