namespace Kobbler.Game;

/// <summary>
/// For rooms one view high, floor and roof both in sight: a screen wider than 16:9 sees as much height as 16:9 and more
/// to either side, held still rather than leant towards the ball to make up for height it has not lost.
/// </summary>
public class CameraSizeSetterFullHeight : CameraSizeSetter
{
    /// <summary>Half the height that a 16:9 screen shows.</summary>
    protected override float MinCameraSize => 6;

    protected override void OnCreate()
    {
        Get<CameraOffsetY>().WideEffectsEnabled = false;
        base.OnCreate();
    }
}
