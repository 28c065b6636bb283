namespace Kobbler.Game;

/// <summary>The distances by which an author's polygon points were snapped together. It does nothing in play.</summary>
public sealed class SnapPolygonColliderPoints : Component
{
    [Authored] public float SnapTollerance;
    [Authored] public float MarkTollerance;
    [Authored] public float SnapMinDistance;
}
