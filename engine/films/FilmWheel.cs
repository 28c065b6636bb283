namespace Kobbler.Engine;

/// <summary>Turns its entity as if it rolled along the ground, so that a film need only key where it goes.</summary>
public sealed class FilmWheel : Component
{
    float startX;

    public float Radius { get; set; } = 0.5f;

    protected override void OnStart() => startX = Entity.Position.X;

    protected override void OnLateUpdate() => Entity.Rotation = float.RadiansToDegrees((startX - Entity.Position.X) / Radius);
}
