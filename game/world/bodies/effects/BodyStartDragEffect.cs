namespace Kobbler.Game;

/// <summary>Starts the body with another drag, which fades to its own.</summary>
public sealed class BodyStartDragEffect : BodyEffect
{
    [Authored] float effectDrag;
    [Authored] float effectTime;

    protected override void OnCreate()
    {
        float defaultDrag = body.Drag;
        body.Drag = effectDrag;
        Tween.To(Entity, effectDrag, defaultDrag, effectTime, drag => body.Drag = drag);
    }
}
