namespace Kobbler.Game;

/// <summary>On a cart's bed: it has tipped too far to be ridden.</summary>
public class PlayerSadLevel4Cart : PlayerSadDetector
{
    const float SteepestAngle = 50;

    protected override bool IsHopeless => MathF.Abs(Entity.Rotation) > SteepestAngle;
}
