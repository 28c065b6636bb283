namespace Kobbler.Game;

/// <summary>Freezes and thaws the game: its time, its sounds and its music.</summary>
public static class PauseManager
{
    public static bool IsPaused { get; private set; }

    public static float TimeScale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static void Pause()
    {
        TimeScale = 0;
        Audio.Mute(exceptBus: "Unmutable");
        Music.Pause();
        IsPaused = true;
    }

    public static void Unpause()
    {
        TimeScale = 1;
        Audio.Unmute();
        Music.Resume();
        IsPaused = false;
    }
}
