namespace Kobbler.Game;

/// <summary>A shower of stars from its widget's middle, which destroys itself when the last has faded.</summary>
public sealed class StarBurst(int count, Vector2 reach) : Component
{
    const float Seconds = 1.1f;

    /// <summary>The golden angle spreads any number of stars evenly, with no call on chance.</summary>
    const float Turn = 137.5f;

    public static Layout Layout(int count, float reachX, float reachY) =>
        Ui.Box("StarBurst").At(0, 0).With(new StarBurst(count, new Vector2(reachX, reachY)));

    protected override void OnCreate()
    {
        for (int i = 0; i < count; i++)
        {
            float near = i % 3 / 2f;
            Entity star = Ui.Picture(i % 2 == 0 ? "world/star#star" : "effects/sparkle").At(0, 0).Sized(120 - 45 * near).Spawn(Entity);
            star.MoveLocalTo(Maths.Direction(i * Turn) * reach * (1 - 0.3f * near), Seconds).Eased(Ease.OutQuart);
            star.RotateTo(i % 2 == 0 ? 170 : -170, Seconds);
            star.ScaleTo(0, Seconds).Eased(Ease.InCubic);
        }

        After(Seconds, Entity.Destroy);
    }
}
