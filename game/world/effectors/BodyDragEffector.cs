namespace Kobbler.Game;

/// <summary>Gives a body that enters a new drag, which it keeps.</summary>
public sealed class BodyDragEffector : Component
{
    [Authored] float effectDrag;

    protected override void OnTriggerEnter(Collider other) => other.Body?.Drag = effectDrag;
}
