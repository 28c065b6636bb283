/*
 * Keeps the level camera in a static field, through which the other static properties fetch its
 * sibling components at each access.
 */
namespace Kobbler.Game;

/// <summary>Makes the camera of the running level reachable from everywhere. The menus have none.</summary>
[Order(Order.Managers)]
public sealed class LevelCamera : Component
{
    static LevelCamera? instance;

    public static LevelCamera Instance =>
        instance ??= Scenes.All<LevelCamera>().FirstOrDefault() ?? throw new InvalidOperationException("There is no level camera.");

    /// <summary>
    /// Does no search and does not throw, unlike Instance, so ask this first where a level camera
    /// may be missing.
    /// </summary>
    public static bool Exists => instance is { IsAlive: true };

    public static Entity Transform => Instance.Entity;

    public static Vector2 Position => Transform.Position;

    public static Camera Camera => Instance.Get<Camera>();

    public static Framing Framing => Instance.Get<Framing>();

    public static CameraBoundaries Boundaries => Instance.Get<CameraBoundaries>();

    public static CameraVision Vision => Instance.Get<CameraVision>();

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Clears only its own entry, so a newer camera that has already registered stays.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
