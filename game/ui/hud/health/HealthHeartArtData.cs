namespace Kobbler.Game;

/// <summary>The three clips of a heart. The blink ends by calling <see cref="HealthHeart.AnimBlinkFinished"/>.</summary>
public sealed record HealthHeartArtData(Clip FillAnimation, Clip BlinkAnimation, Clip ClearAnimation)
{
    public static HealthHeartArtData Default =>
        field ??= new(Clip.Get("hearts/fill"), Clip.Get("hearts/blink"), Clip.Get("hearts/clear"));
}
