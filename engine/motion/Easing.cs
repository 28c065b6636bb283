namespace Kobbler.Engine;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far a motion has come when <paramref name="time"/>, from 0 to 1, of its duration is over.</summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time <= 0 || time >= 1)
        {
            return Maths.Clamp01(time);
        }

        int variant = ((int)ease - 1) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three rebounds, each half as long as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, half) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - half * half + (x - middle) * (x - middle);
    }
}
