namespace Kobbler.Game;

/// <summary>In the tunnel home, under the shelf, looks ahead to the left, where its last box waits by the exit's pit.</summary>
public sealed class CameraOffsetXOverrideEffectLevel71 : CameraOffsetXOverrideEffect
{
    /// <summary>Below the floor of the pit in the shelf, so only the tunnel counts.</summary>
    const float TunnelTopY = -2.6f;
    const float LookStartX = 24;
    const float LookFullX = 18;
    const float TunnelOffset = -0.6f;

    Framing Framing => field ??= Get<Framing>();

    public override float GetOverriddenOffset(float offset)
    {
        Vector2 target = Framing.TargetsMidPoint;
        if (target.Y > TunnelTopY)
        {
            return offset;
        }

        float t = Maths.InverseLerp(LookStartX, LookFullX, target.X);
        return Maths.Lerp(offset, TunnelOffset, t);
    }
}
