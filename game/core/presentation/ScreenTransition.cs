/*
 * Moves one iris between open and shut with at most one tween at a time. The static calls reach
 * the component through instance and end in Move, which either settles at once or starts a tween
 * that finishes in Complete. Both ways meet in Rest, which sets the cutoff, the iris flags and
 * IsCovered together. While the component is enabled, camera targets that come and go are added to
 * and removed from the iris's focus points.
 */
namespace Kobbler.Game;

/// <summary>Closes and opens the iris, in real time. Every animated transition sends exactly one "TransitionComplete".</summary>
public sealed class ScreenTransition : Component
{
    /// <summary>
    /// The larger cutoff is the shut one: a hide runs from 1.25 up to 2.5, and a show runs back
    /// down.
    /// </summary>
    public const float ShowCutoff = 1.25f;
    public const float HideCutoff = 2.5f;
    public const float HideDuration = 0.75f;
    public const float ShowDuration = 0.75f;

    static ScreenTransition? instance;

    Iris iris = null!;
    Tween? tween;

    /// <summary>The iris is shut and at rest. Tells the end of a hide from the report of a transition that it cut short.</summary>
    public static bool IsCovered { get; private set; }

    public static void TransitionHide(float hideDuration) => instance?.Move(covered: true, hideDuration);

    public static void TransitionShow(float showDuration) => instance?.Move(covered: false, showDuration);

    public static void InstantlyHide() => TransitionHide(0);

    public static void InstantlyShow() => TransitionShow(0);

    /// <summary>Centres the iris on this alone.</summary>
    public static void SetSingleFocus(Entity focus)
    {
        instance?.iris.FocusPoints.Clear();
        instance?.iris.FocusPoints.Add(focus);
    }

    protected override void OnCreate()
    {
        // Must be set before InstantlyShow, which finds this component through the field and would
        // otherwise do nothing.
        instance = this;
        iris = Add<Iris>();
        InstantlyShow();
    }

    protected override void OnEnable()
    {
        PlayerCameraTarget.CameraTargetAdded += OnCameraTargetAdded;
        PlayerCameraTarget.CameraTargetRemoved += OnCameraTargetRemoved;
    }

    protected override void OnDisable()
    {
        PlayerCameraTarget.CameraTargetAdded -= OnCameraTargetAdded;
        PlayerCameraTarget.CameraTargetRemoved -= OnCameraTargetRemoved;
    }

    void OnCameraTargetAdded(Entity target) => iris.FocusPoints.Add(target);

    void OnCameraTargetRemoved(Entity target) => iris.FocusPoints.Remove(target);

    void Move(bool covered, float duration)
    {
        bool interrupted = tween != null;
        tween?.Stop();
        tween = null;
        if (duration <= 0)
        {
            iris.FocusPoints.Clear();
            Rest(covered);
            return;
        }

        (float from, float to) = covered ? (ShowCutoff, HideCutoff) : (HideCutoff, ShowCutoff);
        // A hide under way doesn't count as covered; only Rest sets this to true.
        IsCovered = false;
        // Starts from the fixed end value, wherever a stopped tween had left the cutoff.
        iris.Cutoff = from;
        iris.Enabled = iris.Transitioning = true;
        tween = Tween.To(Entity, from, to, duration, cutoff => iris.Cutoff = cutoff)
            .Eased(covered ? Ease.OutQuad : Ease.InQuad)
            .InRealTime()
            .OnComplete(() => Complete(covered));
        if (interrupted)
        {
            GameManager.SendEvent("TransitionComplete");
        }
    }

    void Complete(bool covered)
    {
        // Cleared before the event goes out, so a listener that starts the next transition isn't
        // taken for interrupting this one.
        tween = null;
        if (covered)
        {
            iris.FocusPoints.Clear();
        }

        Rest(covered);
        GameManager.SendEvent("TransitionComplete");
    }

    void Rest(bool covered)
    {
        iris.Cutoff = covered ? HideCutoff : ShowCutoff;
        IsCovered = iris.Enabled = iris.Transitioning = covered;
    }
}
