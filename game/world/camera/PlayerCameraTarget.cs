namespace Kobbler.Game;

/// <summary>The point of a ball that the camera follows.</summary>
public sealed class PlayerCameraTarget : Component
{
    public static event Action<Entity> CameraTargetAdded = _ => { };

    public static event Action<Entity> CameraTargetRemoved = _ => { };

    public void StartInfluence() => CameraTargetAdded(Entity);
}
