namespace Kobbler.Game;

/// <summary>Keeps the line beside it running through a list of entities.</summary>
public sealed class LineFromTransforms : Component
{
    [Authored] List<Entity> transforms = [];

    public Line lineRenderer => field is { IsAlive: true } ? field : field = Get<Line>();

    public Entity? GetTransform(int index) => index >= 0 && index < transforms.Count ? transforms[index] : null;

    public void AddTransform(Entity transform) => transforms.Add(transform);

    // The line reads the list as it is drawn, so it never trails a frame behind.
    protected override void OnCreate() => lineRenderer.Through = transforms;
}
