namespace Kobbler.Game;

/// <summary>Keeps the level camera at the main camera's size and viewport.</summary>
public class CameraSizeSetter : Component
{
    protected virtual float MinCameraSize => 0;

    /// <summary>The least half width to show, whatever the screen's shape; the size grows on narrow screens to give it.</summary>
    protected virtual float MinHalfWidth => 0;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        Camera own = Get<Camera>();
        Camera main = Camera.Main ?? own;
        float size = MathF.Max(MathF.Max(main.Size, MinCameraSize), MinHalfWidth / main.Aspect);
        if (own.Size != size || own.Viewport != main.Viewport)
        {
            (own.Size, own.Viewport) = (size, main.Viewport);
            Get<Framing>().RecomputeScreenSize();
        }
    }
}
