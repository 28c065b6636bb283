namespace Kobbler.Engine;

/// <summary>The only time that the game knows: what the host has ticked, in seconds.</summary>
public static class Clock
{
    /// <summary>The scaled time between two steps.</summary>
    public const float Step = 1f / 60;

    /// <summary>A longer frame counts as this long, so a stall is not followed by a rush of steps.</summary>
    public const float LongestFrame = 0.1f;

    // Frames of exactly one step must not alternate between none and two through rounding.
    const double Slack = 1e-6;

    static double unstepped;
    static float frameDelta;

    /// <summary>How fast scaled time runs; 0 stops it, and the steps with it.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    /// <summary>The scaled length of this frame or, inside a step, of the step.</summary>
    public static float Delta => InStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }

    public static long FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>How far the frame lies between the latest step and the next, from 0 to 1.</summary>
    public static float StepBlend => Maths.Clamp01((float)(unstepped / Step));

    /// <summary>Drops the time that no step has used yet, so that what follows plays out the same whatever came before.</summary>
    public static void AlignSteps() => unstepped = 0;

    internal static void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += frameDelta;
        unstepped += frameDelta;
        FrameCount++;
    }

    internal static bool BeginStep()
    {
        InStep = Scale > 0 && unstepped + Slack >= Step;
        if (InStep)
        {
            unstepped -= Step;
            StepCount++;
        }

        return InStep;
    }

    internal static void EndStep() => InStep = false;
}
