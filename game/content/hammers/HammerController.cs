namespace Kobbler.Game;

/// <summary>One stroke of a hammer: the warning, the fall, a rest and the lift. Each kind says when a stroke begins.</summary>
public abstract class HammerController : Component
{
    /// <summary>
    /// The steps for which a falling hammer may stand still above the bottom before it counts as landed on what holds it
    /// up, such as a crate; long enough for a character under it to be crushed first.
    /// </summary>
    const int HeldUpSteps = 10;

    [Authored] float warningTime = 0.6f;
    [Authored] Clip warningClip = null!;
    [Authored] Clip fallClip = null!;
    [Authored] Clip restClip = null!;
    [Authored] Particles dust = null!;

    /// <summary>For how long it lies where it fell.</summary>
    public float RestTime { get; set; } = 0.4f;

    [Authored] protected HammerPress hammerPress { get; set; } = null!;

    int stillSteps;

    protected StateMachine fsm => field ??= Add<StateMachine>();

    /// <summary>A blow is muffled once there is no ball left to mind it.</summary>
    protected static float Loudness => PlayerBalls.AliveCount > 0 ? 1 : 0.5f;

    /// <summary>Adds the states from "Warning" round to <paramref name="top"/>, where the hammer is up again.</summary>
    protected void AddStroke(string top)
    {
        fsm.State("Warning").Enter(Warn).After(warningTime, "Fall");
        fsm.State("Fall").Enter(Fall).Step(FallUpdate).On("BottomLimitReached", "Rest");
        fsm.State("Rest").Enter(Rest).After(() => RestTime, "Lift");
        fsm.State("Lift").Enter(Lift).Step(LiftUpdate).On("TopLimitReached", top);
    }

    protected abstract void Strike();

    protected void Lift() => hammerPress.MotorEnabled = true;

    void LiftUpdate()
    {
        if (hammerPress.IsTopLimitReached)
        {
            fsm.SendEvent("TopLimitReached");
        }
    }

    void Warn() => Get<ClipPlayer>().Play(warningClip);

    void Fall()
    {
        hammerPress.MotorEnabled = false;
        stillSteps = 0;
        Get<ClipPlayer>().Play(fallClip);
    }

    void FallUpdate()
    {
        stillSteps = hammerPress.IsStill ? stillSteps + 1 : 0;
        if (hammerPress.IsBottomLimitReached || stillSteps >= HeldUpSteps)
        {
            Strike();
            fsm.SendEvent("BottomLimitReached");
        }
    }

    void Rest()
    {
        Get<ClipPlayer>().Play(restClip);
        dust.Play();
    }
}
