/*
 * Notes the body's own drag on creation, then chooses by speed on each step; at exactly
 * effectVelocity the body still keeps its own.
 */
namespace Kobbler.Game;

/// <summary>Another drag above a certain speed.</summary>
public sealed class BodyDragByVelocityEffect : BodyEffect
{
    [Authored] float effectDrag;
    [Authored] float effectVelocity;
    float defaultDrag;

    protected override void OnCreate() => defaultDrag = body.Drag;

    protected override void OnEnable() => body.Drag = defaultDrag;

    /// <summary>
    /// Otherwise a fast body would keep effectDrag after the effect is switched off.
    /// </summary>
    protected override void OnDisable() => body.Drag = defaultDrag;

    protected override void OnStep() => body.Drag = body.Velocity.Length() > effectVelocity ? effectDrag : defaultDrag;
}
