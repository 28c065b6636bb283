namespace Kobbler.Game;

/// <summary>The player's sound and music switches, and which music plays where.</summary>
public sealed class AudioManager : Component
{
    public static bool SoundEnabled
    {
        get => SavedValues.SoundEnabled;
        set
        {
            SavedValues.SoundEnabled = value;
            Audio.Volume = value ? 1 : 0;
        }
    }

    public static bool MusicEnabled
    {
        get => SavedValues.MusicEnabled;
        set
        {
            SavedValues.MusicEnabled = value;
            Music.Volume = value ? 1 : 0;
        }
    }

    /// <summary>The pause menu's single switch: off silences only the music, on brings back the sounds as well.</summary>
    public static bool AudioEnabled
    {
        get => MusicEnabled;
        set
        {
            MusicEnabled = value;
            SoundEnabled |= value;
        }
    }

    public static void PlayMenuMusic() => Music.Play("Menu");

    /// <summary>Within a volume the music plays on from one level, and one attempt, to the next.</summary>
    public static void PlayLevelMusic() => Music.Play(LevelIndex.CurrentIsBoss ? "Boss" : $"Volume{LevelIndex.CurrentVolume}");

    public static void StopAllMusic() => Music.Stop();

    protected override void OnCreate()
    {
        SoundEnabled = SavedValues.SoundEnabled;
        MusicEnabled = SavedValues.MusicEnabled;
        PlayMenuMusic();
    }
}
