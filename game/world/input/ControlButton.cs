namespace Kobbler.Game;

/// <summary>The two looks of an on-screen button.</summary>
public sealed class ControlButton(Image inactiveImage, Image activeImage) : Component
{
    public void SetState(bool active)
    {
        activeImage.Enabled = active;
        inactiveImage.Enabled = !active;
    }

    protected override void OnCreate() => SetState(false);
}
