namespace Kobbler.Game;

/// <summary>Says whether the sound is on, and clicks after the switch so as to be heard only then.</summary>
public sealed class SoundButton : SwitchLabel
{
    protected override string Term => OnOrOff(AudioManager.SoundEnabled);

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Audio.Play("btn_click1");
    }
}
