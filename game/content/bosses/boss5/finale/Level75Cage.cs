namespace Kobbler.Game;

/// <summary>Lowers the cage from just above the view, whatever the shape of the screen.</summary>
public sealed class Level75Cage : Component
{
    const float MoveDuration = 4.5f;
    const float StartMargin = 0.1f;
    const float FinalDrop = 1.645f;

    [Authored] Entity cageTransform = null!;
    Timer moveTimer = null!;
    bool isActive;

    public void ActivateCage()
    {
        isActive = true;
        PlaceCage();
        cageTransform.Active = true;
        moveTimer.Set(MoveDuration);
    }

    protected override void OnCreate() => moveTimer = Add<Timer>();

    protected override void OnUpdate()
    {
        if (isActive)
        {
            PlaceCage();
        }
    }

    void PlaceCage()
    {
        float half = LevelCamera.Camera.Size;
        float start = LevelCamera.Position.Y + half + StartMargin;
        float y = moveTimer.isRinging ? half - FinalDrop : Maths.Lerp(start, half - FinalDrop, moveTimer.partFromStart);

        // Putting it where it already is would also put the falling princess back.
        if (MathF.Abs(y - cageTransform.Position.Y) > 1e-4f)
        {
            cageTransform.Position = cageTransform.Position with { Y = y };
        }
    }
}
