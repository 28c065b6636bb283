namespace Kobbler.Game;

/// <summary>A menu's input gate: shut while the menu appears, briefly after a press, and while an answer is awaited.</summary>
public sealed class MenuBlocker : Component
{
    Routine? timedUnblock;
    bool manuallyBlocked;

    /// <summary>How long the menu stays shut after it is enabled.</summary>
    public float UnblockDelay { get; set; }

    public bool IsBlocked
    {
        get => !Get<Group>().TakesInput;
        private set => Get<Group>().TakesInput = !value;
    }

    public void SetUnblockDelay(float delay) => UnblockDelay = delay;

    /// <summary>Shuts the menu until it is unblocked or shown again.</summary>
    public void BlockMenu() => Set(blocked: true, manually: false);

    public void BlockMenuForTime(float duration) => BlockUntil(Wait.RealSeconds(duration));

    public void ManuallyBlock() => Set(blocked: true, manually: true);

    public void ManuallyUnblock() => Set(blocked: false, manually: false);

    public void ManuallyUnblockWithDelayIfManuallyBlocked(float delay)
    {
        if (manuallyBlocked)
        {
            timedUnblock?.Stop();
            Run(Unblock(WhileRunning(delay), manually: true));
        }
    }

    protected override void OnEnable() => BlockUntil(WhileRunning(UnblockDelay));

    protected override void OnDisable() => BlockMenu();

    // Game time stands still under a pause, and a menu shown then would never open.
    static Wait WhileRunning(float seconds) => PauseManager.IsPaused ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    void Set(bool blocked, bool manually)
    {
        timedUnblock?.Stop();
        IsBlocked = blocked;
        manuallyBlocked = manually;
    }

    void BlockUntil(Wait wait)
    {
        if (!manuallyBlocked)
        {
            BlockMenu();
            timedUnblock = Run(Unblock(wait, manually: false));
        }
    }

    IEnumerable<Wait> Unblock(Wait wait, bool manually)
    {
        yield return wait;
        IsBlocked = false;
        manuallyBlocked &= !manually;
    }
}
