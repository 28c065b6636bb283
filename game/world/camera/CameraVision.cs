namespace Kobbler.Game;

/// <summary>Answers whether a collider is on screen.</summary>
public sealed class CameraVision : Component
{
    const float SidewaysReach = 100;

    /// <summary>Whether it reaches at least <paramref name="framing"/> units into the view.</summary>
    public bool IsVisible(Collider collider, float framing) => Reaches(collider, new Vector2(framing));

    public bool IsVisibleVertically(Collider collider, float framingY) => Reaches(collider, new Vector2(-SidewaysReach, framingY));

    bool Reaches(Collider collider, Vector2 framing)
    {
        Rect view = Get<Camera>().View;
        return new Rect(view.Min + framing, view.Max - framing).Overlaps(collider.Bounds);
    }
}
