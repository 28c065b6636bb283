namespace Kobbler.Game;

/// <summary>Waits for the falling ball to reach the middle of the view, and keeps it there from then on.</summary>
public sealed class CameraOffsetYOverrideEffectLevel66Center : CameraOffsetYOverrideEffect
{
    bool isFirstUpdate = true;

    public override float GetOverriddenOffset(float offset, Vector2 targetPosition)
    {
        if (!isFirstUpdate && targetPosition.Y <= Entity.Position.Y)
        {
            Get<CameraOffsetY>().DisableWithTargetOffset(0);
            Enabled = false;
        }

        isFirstUpdate = false;
        return offset;
    }
}
