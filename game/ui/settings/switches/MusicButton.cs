namespace Kobbler.Game;

/// <summary>Says whether the music is on.</summary>
public sealed class MusicButton : SwitchLabel
{
    protected override string Term => OnOrOff(AudioManager.MusicEnabled);
}
