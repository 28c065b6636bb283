namespace Kobbler.Game;

/// <summary>On an Android TV, makes the remote's centre key choose, jump and skip.</summary>
public sealed class AndroidRemoteControllerCenterButton : Component
{
    VirtualControl? centerButton;

    protected override void OnStart() => InitAndUpdate();

    void InitAndUpdate()
    {
        if (GameVersion.IsAndroidPlatform && GameVersion.HasTvScreen)
        {
            centerButton = new VirtualControl(Input.Submit, Actions.Jump, Actions.GamepadActivation);
            Input.Feeding += OnInputSourceUpdate;
        }
    }

    void OnInputSourceUpdate() => centerButton?.Set(Input.Pressed(Control.RemoteCenter));
}
