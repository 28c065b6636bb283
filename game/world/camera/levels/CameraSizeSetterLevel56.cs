namespace Kobbler.Game;

/// <summary>
/// Shows the boulder's hall from floor to roof on any screen: a screen wider than 16:9 sees as much height as 16:9 and
/// more of the hall to either side, held still rather than leant towards the ball to make up for height it has not lost.
/// </summary>
public sealed class CameraSizeSetterLevel56 : CameraSizeSetter
{
    protected override float MinCameraSize => 6;

    protected override void OnCreate()
    {
        Get<CameraOffsetY>().WideEffectsEnabled = false;
        base.OnCreate();
    }
}
