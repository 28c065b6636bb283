namespace Kobbler.Game;

/// <summary>The lives that the menus show. Dying costs none, so they stay full and there is never one to recover.</summary>
public static class LivesManager
{
    public const string DateTimeFormat = "dd.MM.yyyy HH:mm:ss";

    public static event Action LivesRecovered = () => { };

    public static TimeSpan LifeRecoveryDuration { get; private set; } = TimeSpan.FromSeconds(RemoteSettings.LifeRecoveryDuration);

    public static int FullLives => RemoteSettings.FullLivesAmount;

    public static int Lives
    {
        get => Limit(SavedValues.Lives);
        set => SavedValues.Lives = Limit(value);
    }

    public static bool HasNoLives => Lives == 0;

    public static bool HasFullLives => Lives == FullLives;

    public static TimeSpan RecoveryTimer => TimeSpan.Zero;

    public static DateTime CurrentMoment => Host.Options.UtcNow();

    public static void SetFullLives()
    {
        Lives = FullLives;
        LivesRecovered();
    }

    public static void SetLifeRecoveryDurationFromSeconds(int seconds) => LifeRecoveryDuration = TimeSpan.FromSeconds(seconds);

    // Not Math.Clamp, which would throw if a remote setting made the full amount negative.
    static int Limit(int lives) => Math.Max(0, Math.Min(lives, FullLives));
}
