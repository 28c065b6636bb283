namespace Kobbler.Game;

/// <summary>
/// Walls the level in at both ends of what the camera can show, and lays fall zones below and above, and beyond those
/// the zones where whatever is still falling is taken away.
/// </summary>
public sealed class LevelEdges : Component
{
    /// <summary>Far more than anything can be thrown beyond the bounds.</summary>
    const float Reach = 60;
    const float WallThickness = 4;
    const float FallUpClearance = 8;

    [Authored] Rect bounds;
    [Authored] Prefab wall = null!;
    [Authored] Prefab fallZone = null!;
    [Authored] Prefab? fallUpZone;
    [Authored] Prefab? lostZone;

    protected override void OnCreate()
    {
        var wide = bounds.Grown(Reach);
        Lay(wall, wide with { Left = bounds.Left - WallThickness, Right = bounds.Left });
        Lay(wall, wide with { Left = bounds.Right, Right = bounds.Right + WallThickness });
        Lay(fallZone, wide with { Top = bounds.Bottom - PlayerBall.BodyRadius });
        Lay(fallUpZone, wide with { Bottom = bounds.Top + FallUpClearance });
        Lay(lostZone, wide with { Top = wide.Bottom, Bottom = wide.Bottom - Reach });
        Lay(lostZone, wide with { Bottom = wide.Top, Top = wide.Top + Reach });
    }

    void Lay(Prefab? prefab, Rect area) => prefab?.Spawn(area.Center, Entity, zone => zone.Get<BoxCollider>().Size = area.Size);
}
