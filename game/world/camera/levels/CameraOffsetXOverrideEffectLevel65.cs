namespace Kobbler.Game;

/// <summary>
/// Leads the view towards the nearest great wheel ahead of the ball, so that the wheel and what it flattens stay on screen
/// while the ball keeps behind it. Where the ball's own speed already leads the view as far, it adds nothing.
/// </summary>
public sealed class CameraOffsetXOverrideEffectLevel65 : CameraOffsetXOverrideEffect
{
    /// <summary>Of the gap to the wheel, the share that the view's middle moves towards it.</summary>
    const float Share = 0.5f;

    /// <summary>The most it leads by, which keeps the ball well inside the left of the view.</summary>
    const float MostLead = 5.5f;

    /// <summary>A wheel further ahead than this is let go, fading out over the last few units.</summary>
    const float Reach = 22;
    const float Fade = 5;

    [Authored] Entity[] wheels = [];

    float lastX = float.NaN;

    Framing Framing => field ??= Get<Framing>();

    Camera Camera => field ??= Get<Camera>();

    public override float GetOverriddenOffset(float offset)
    {
        float x = Framing.TargetsMidPoint.X;
        float speed = float.IsNaN(lastX) ? 0 : (x - lastX) / Clock.Step;
        lastX = x;

        float wanted = 0;
        foreach (Entity wheel in wheels)
        {
            float gap = wheel.IsAlive ? wheel.Position.X - x : -1;
            if (gap > 0 && gap < Reach)
            {
                float weight = Maths.Clamp01((Reach - gap) / Fade);
                wanted = MathF.Max(wanted, MathF.Min(gap * Share, MostLead) * weight);
            }
        }

        float ownLead = Math.Clamp(speed * Framing.LookAhead, -Framing.MaxLookAhead, Framing.MaxLookAhead);
        float extra = MathF.Max(0, wanted - MathF.Max(0, ownLead));
        return offset + extra / Camera.HalfSize.X;
    }
}
