namespace Kobbler.Game;

/// <summary>A hammer that strikes when it is told to.</summary>
public sealed class HammerWithManualController : HammerController
{
    [Authored] Shaker backgroundShaker = null!;

    public void FallCommand() => fsm.SendEvent("FallCommand");

    public void FallCommandWithDelay(float delay) => After(delay, FallCommand);

    public void SetPressForce(float force) => hammerPress.SetMotorForce(force);

    protected override void OnCreate()
    {
        fsm.State("Wait").Enter(Lift).On("FallCommand", "Warning");
        AddStroke("Wait");

        // It goes on rising through the warning, so it need not be at the top to take its next order.
        fsm.State("Lift").On("FallCommand", "Warning");
    }

    protected override void Strike()
    {
        Audio.Play("press", Loudness);
        if (PlayerBalls.AliveCount > 0)
        {
            backgroundShaker.Shake();
        }
    }
}
