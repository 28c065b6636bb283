namespace Kobbler.Game;

/// <summary>The outside services that the game talks to, each behind its interface.</summary>
public sealed record OnlineServices
{
    static OnlineServices? current;

    /// <summary>Set by the host before the main scene is created.</summary>
    public static OnlineServices Current
    {
        get => current ?? throw new InvalidOperationException("No online services were installed.");
        set => current = value;
    }

    public required ServiceSettings Settings { get; init; }
    public required IDeviceInfo Device { get; init; }
    public required INetwork Network { get; init; }
    public required IGameService GameService { get; init; }
    public required ISavedGames SavedGames { get; init; }
    public required IEventLogger EventLogger { get; init; }
    public required IEventRecorder EventRecorder { get; init; }
    public required IAdNetwork AdNetwork { get; init; }
    public required IAdMediation AdMediation { get; init; }
    public required INotificationCentre Notifications { get; init; }
    public required IReviewClient Review { get; init; }
}
