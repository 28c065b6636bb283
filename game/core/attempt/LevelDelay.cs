namespace Kobbler.Game;

/// <summary>The seconds that the flow waits after a pass or a loss. It is read once, when the wait begins.</summary>
public static class LevelDelay
{
    public static float levelDelay;

    public static float Current => levelDelay;

    public static void Reset() => levelDelay = 0;

    public static void Override(float delay) => levelDelay = delay;

    public static void Maximize(float delay) => levelDelay = Math.Max(levelDelay, delay);

    public static void Increase(float delay) => levelDelay += delay;
}
