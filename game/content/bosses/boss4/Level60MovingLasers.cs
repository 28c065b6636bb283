/*
 * Moves both lasers along their curves from one shared clock, starting with StartMove and ending
 * with LasersMoveFinished, which BossBox4 waits for. The timer is not set back, so a second
 * StartMove would finish on its next step.
 */
namespace Kobbler.Game;

/// <summary>Runs the sweep of both lasers, once, with its hum and the ball's fright.</summary>
public sealed class Level60MovingLasers : Component
{
    const float FadeInTime = 1.5f;
    const float FadeOutTime = 1;
    const float AfraidDelay = 0.2f;
    const float ReliefDelay = 0.5f;

    [Authored] Level60MovingLaser leftLaser = null!;
    [Authored] Level60MovingLaser rightLaser = null!;
    [Authored] LoopedSound lasersSound = null!;
    [Authored] Entity playerAfraidEffector = null!;

    bool isMoving;
    float moveDuration;
    float moveTimer;
    bool areLaserEffectsDeactivated;

    public static event Action LasersMoveFinished = () => { };

    public void StartMove()
    {
        FadeSound(0, 1, FadeInTime);
        After(AfraidDelay, () => playerAfraidEffector.Active = true);
        // The longer curve sets the length, so neither laser is cut short.
        moveDuration = Math.Max(leftLaser.MoveDuration, rightLaser.MoveDuration);
        isMoving = true;
    }

    protected override void OnStep()
    {
        if (!isMoving)
        {
            return;
        }

        // Clamping puts the lasers at the very end of the sweep and makes the equality test below
        // exact.
        moveTimer = Math.Min(moveTimer, moveDuration);
        leftLaser.SetPosition(moveTimer);
        rightLaser.SetPosition(moveTimer);
        if (moveTimer == moveDuration)
        {
            LasersMoveFinished();
            isMoving = false;
            return;
        }

        moveTimer += Clock.Step;
        // In a sweep of 6 seconds the hum starts to fade just after 5, and the fright ends half a
        // second later. The flag keeps this from starting again on each step.
        if (!areLaserEffectsDeactivated && moveTimer > moveDuration - FadeOutTime)
        {
            areLaserEffectsDeactivated = true;
            FadeSound(1, 0, FadeOutTime);
            After(ReliefDelay, () => playerAfraidEffector.Active = false);
        }
    }

    void FadeSound(float from, float to, float seconds) => Tween.To(Entity, from, to, seconds, lasersSound.SetVolume).Eased(Ease.Linear);
}
