namespace Kobbler.Game;

/// <summary>A spitter: it fires bullets to a rhythm.</summary>
public sealed class Emitter : Component
{
    const float StartLag = 0.1f;
    const float FadeDuration = 0.2f;

    /// <summary>A timer that is set to no time at all is off, and would never ring again.</summary>
    const float ShortestWait = 1e-4f;

    /// <summary>It grows a fifth quieter for each stretch of this length that it lies above or below the screen.</summary>
    const float HearingStep = 2;
    const int HearingSteps = 5;

    [Authored] Entity bulletAnchor = null!;
    [Authored] Prefab bulletPrefab = null!;
    [Authored] Clip fireAnimation = null!;
    [Authored] SoundVolume? soundVolume;
    [Authored] bool verticalModify;
    [Authored] float startDelay;

    /// <summary>The pauses between shots, taken in turn for ever.</summary>
    [Authored] float[] delays = [];

    /// <summary>If given, it is heard only while the ball is in there.</summary>
    [Authored] PlayerTrigger? playerTrigger;
    Timer timer = null!;
    int delayIndex = -1;
    float anyPlayerAliveVolume;
    bool shouldStart = true;
    bool isDisabled;

    CameraVisionTarget cameraVisionTarget => field ??= Get<CameraVisionTarget>();

    /// <summary>Seconds until the next shot, or infinity while it waits for its start, is stopped, or never starts.</summary>
    public float TimeToShot => isDisabled || shouldStart || timer.isOff ? float.PositiveInfinity : timer.timeToFinish;

    public void DisableEmitter()
    {
        Get<Sprite>().FadeTo(0, FadeDuration);
        isDisabled = true;
    }

    protected override void OnCreate() => timer = Add<Timer>();

    protected override void OnStart()
    {
        if (delays.Length == 0 || startDelay < 0 || delays.Min() <= 0)
        {
            Log.Info("Incorrect Emitter delay!");
            shouldStart = false;
        }

        startDelay += StartLag;
    }

    protected override void OnUpdate()
    {
        if (shouldStart)
        {
            timer.Set(startDelay);
            shouldStart = false;
        }

        if (timer.isRinging && !isDisabled)
        {
            Fire();
        }
    }

    void Fire()
    {
        bulletPrefab.Spawn(bulletAnchor.Position, Entity, bullet => bullet.Rotation = bulletAnchor.Rotation);
        Get<ClipPlayer>().Play(fireAnimation);
        float volume = PlayerBalls.AliveCount == 0 ? anyPlayerAliveVolume / 2 : anyPlayerAliveVolume = GetVolume();
        if (volume > 0)
        {
            Audio.Play("bullet_fire", volume);
        }

        delayIndex = (delayIndex + 1) % delays.Length;
        timer.Set(MathF.Max(delays[delayIndex] - timer.timeAfterFinish, ShortestWait));
    }

    float GetVolume() => playerTrigger is { AllAlivePlayersOutside: true }
        ? 0
        : (soundVolume?.GetVolume() ?? 1) * (verticalModify ? GetVerticalFactor() : 1);

    float GetVerticalFactor()
    {
        int steps = 0;
        while (steps < HearingSteps && !cameraVisionTarget.IsVisibleVerticallyWithFraming(-HearingStep * steps))
        {
            steps++;
        }

        return (float)(HearingSteps - steps) / HearingSteps;
    }
}
