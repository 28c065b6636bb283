namespace Kobbler.Game;

/// <summary>The audio switch: two buttons in one place, of which one shows.</summary>
public sealed class AudioButtons(Button audioOnButton, Button audioOffButton) : Component
{
    public static Layout Layout(float size, Action toggle)
    {
        Layout on = Kit.Round("AudioOnButton", "music", Cloth.Teal, size);
        Layout off = Kit.Round("AudioOffButton", "music-off", Cloth.Lilac, size);
        var buttons = new AudioButtons(on.Get<Button>(), off.Get<Button>());
        return Ui.Box("Audio").Sized(size).With(buttons).Holding(Bind(on), Bind(off));

        // The click is heard after the switch, so that turning the sound on is heard too.
        Layout Bind(Layout button) => button.Silent().OnClick(toggle).OnClick(buttons.OnButtonClick);
    }

    public void OnButtonClick()
    {
        UpdateButtons();
        UpdateButtonsNavigation();
        Audio.Play("btn_click1");
    }

    public void UpdateButtons()
    {
        audioOnButton.Entity.Active = AudioManager.AudioEnabled;
        audioOffButton.Entity.Active = !AudioManager.AudioEnabled;
    }

    public void UpdateButtonsNavigation()
    {
        if (InputSystem.NavigationMode)
        {
            Entity.GetInParents<MenuNavigation>().SetCurrentButton(AudioManager.AudioEnabled ? audioOnButton : audioOffButton);
        }
    }

    protected override void OnEnable() => UpdateButtons();
}
