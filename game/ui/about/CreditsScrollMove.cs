/*
 * Drives the credits in OnUpdate once OnEnable has rewound them and started a one-second delay. A
 * press takes over from the roll, and at the end of the scroll the screen timeout goes back to the
 * system. The menu's hide event stops the roll until the next enable, which alone clears the flag.
 */
namespace Kobbler.Game;

/// <summary>Rolls the credits while nobody holds them, and keeps the screen awake until they end.</summary>
public sealed class CreditsScrollMove : Component
{
    public const float ScrollSpeed = 130;
    public const float StartDelay = 1;

    bool menuHidding;

    ScrollView Scroll => field ??= Get<ScrollView>();

    Timer StartTimer => field ??= Get<Timer>();

    protected override void OnEnable()
    {
        GameSettings.SetNeverSleepTimeout();
        Scroll.Content.Offset = Vector2.Zero;
        StartTimer.Set(StartDelay);
        menuHidding = false;
        Session.Stopped += Scroll.StopMovement;
        AboutMenu.MenuAnimatedHide += OnMenuHide;
    }

    protected override void OnDisable()
    {
        GameSettings.SetSystemSleepTimeout();
        Session.Stopped -= Scroll.StopMovement;
        AboutMenu.MenuAnimatedHide -= OnMenuHide;
    }

    protected override void OnUpdate()
    {
        if (!Runtime.HasFocus || menuHidding)
        {
            return;
        }

        if (Get<CreditsScrollInput>().IsPressed)
        {
            StartTimer.TurnOff();
        }
        else if (Scroll.Position <= 0.0001f)
        {
            GameSettings.SetSystemSleepTimeout();
        }
        else
        {
            // Clock.Delta makes the speed the same at any frame rate: a frame of 0.02 seconds adds
            // 130 × 0.02 = 2.6.
            Scroll.Content.Y += StartTimer.isRunning ? 0 : ScrollSpeed * Clock.Delta;
            GameSettings.SetNeverSleepTimeout();
        }
    }

    void OnMenuHide()
    {
        menuHidding = true;
        Scroll.StopMovement();
    }
}
