namespace Kobbler.Game;

/// <summary>Lets an object ask whether the player can see it.</summary>
public sealed class CameraVisionTarget : Component
{
    [Authored] float framing = 1.3333f;

    Collider Collider => field ??= Get<Collider>();

    public bool IsVisible() => LevelCamera.Exists && LevelCamera.Vision.IsVisible(Collider, framing);

    public bool IsVisibleVerticallyWithFraming(float framingY) =>
        LevelCamera.Exists && LevelCamera.Vision.IsVisibleVertically(Collider, framingY);
}
