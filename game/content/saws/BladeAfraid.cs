namespace Kobbler.Game;

/// <summary>Frightens the ball for as long as its saw is on the screen.</summary>
public sealed class BladeAfraid : Component
{
    const float checkDeltaTime = 0.1f;

    /// <summary>The ball has a second flag, so that two saws do not fight over one.</summary>
    [Authored] bool isAdditionalBlade;

    CameraVisionTarget cameraVisionTarget => field ??= Get<CameraVisionTarget>();

    public void MakeAdditional() => isAdditionalBlade = true;

    protected override void OnStart() => Run(Watch());

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(checkDeltaTime);
            Tell(cameraVisionTarget.IsVisible());
        }
    }

    void Tell(bool visible)
    {
        foreach (PlayerBall ball in PlayerBalls.AlivePlayerBalls)
        {
            if ((isAdditionalBlade ? ball.IsAfraidByAdditionalBlade : ball.IsAfraidByBlade) != visible)
            {
                PlayerBall.SendPlayerAfraidByBladeEvent(visible, isAdditionalBlade);
                return;
            }
        }
    }
}
