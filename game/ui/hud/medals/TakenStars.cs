namespace Kobbler.Game;

/// <summary>Sends each star that is taken flying from its place in the level to the medal.</summary>
public sealed class TakenStars(Widget finalPoint, Curve easing) : Component
{
    public static Layout Layout(Widget finalPoint) => Ui.Box("TakenStars").With(
        new TakenStars(finalPoint, new Curve(new(0, 0), new(0.25f, 0.1f), new(0.6f, 0.45f), new(1, 1))));

    public void OnStarTaken(Star star)
    {
        Vector2 start = Canvas.FromScreen(star.GetScreenPosition());
        Ui.Picture("world/star#star", ImageMode.Pivot).At(Anchor.BottomLeft, start.X, start.Y).Turned(star.GetRotation())
            .With(new TakenStar())
            .Spawn(Entity).Get<TakenStar>().FlyToFinalPosition(finalPoint.CanvasPosition, easing);
    }

    protected override void OnCreate() => Star.StarTaken += OnStarTaken;
}
