namespace Kobbler.Engine;

/// <summary>The one source of chance in play: the same seed gives the same game.</summary>
public static class Chance
{
    static Random random = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    public static float Between(float from, float to) => Maths.Lerp(from, to, Value);

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => random.Next(count);
}
