namespace Kobbler.Game;

/// <summary>The arena's row of hammers, which fall one after another or in patterns.</summary>
public sealed class BossLevel3Hammers : Component
{
    public const int WavesLength = 5;

    const float SequenceDelay = 0.3f;

    static readonly int[,] HammerWaves =
    {
        { 0, 0, 1, 1, 0, 0 },
        { 0, 1, 0, 0, 1, 0 },
        { 1, 0, 1, 0, 1, 0 },
        { 0, 1, 0, 1, 0, 1 },
        { 1, 1, 0, 0, 1, 1 },
    };

    static readonly Control[] waveKeys = [Control.Digit6, Control.Digit7, Control.Digit8, Control.Digit9, Control.Digit0];

    /// <summary>From left to right, and six at most.</summary>
    [Authored] HammerWithManualController?[] hammers = [];

    public void SetHammersForce(float force) => Array.ForEach(hammers, hammer => hammer?.SetPressForce(force));

    public void SetRestTime(float seconds) => Array.ForEach(hammers, hammer => hammer?.RestTime = seconds);

    /// <summary>Drops them in turn towards +1 or -1, all but the last: there is shelter under that one.</summary>
    public void FallSequence(int direction)
    {
        for (int i = 0; Math.Abs(direction) == 1 && i < hammers.Length - 1; i++)
        {
            hammers[direction > 0 ? i : hammers.Length - 1 - i]?.FallCommandWithDelay(i * SequenceDelay);
        }
    }

    /// <summary>Drops one of the patterns, counted from 1.</summary>
    public void FallWave(int wave)
    {
        for (int i = 0; i < hammers.Length; i++)
        {
            if (HammerWaves[wave - 1, i] == 1)
            {
                hammers[i]?.FallCommand();
            }
        }
    }

    protected override void OnUpdate()
    {
        FallSequence(Input.Pressed(Control.R) ? 1 : Input.Pressed(Control.L) ? -1 : 0);
        for (int i = 0; i < waveKeys.Length; i++)
        {
            if (Input.Pressed(waveKeys[i]))
            {
                FallWave(i + 1);
            }
        }
    }
}
