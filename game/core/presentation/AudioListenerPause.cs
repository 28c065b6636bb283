namespace Kobbler.Game;

/// <summary>Silences the game while its window is not in front.</summary>
public sealed class AudioListenerPause : Component
{
    protected override void OnFocusChanged(bool focused)
    {
        Audio.Suspended = !focused;
        VideoManager.SetAudioPause(!focused);
    }
}
