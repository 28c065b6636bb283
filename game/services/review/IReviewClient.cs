namespace Kobbler.Game;

/// <summary>The store's in-app review.</summary>
public interface IReviewClient
{
    void Connect();

    /// <summary>Completes with the ticket that a launch needs, or with none and the reason.</summary>
    void Request(Action<ServiceStatus, string?> done);

    /// <summary>Completes when the review has closed. Whether the player wrote one is never told.</summary>
    void Launch(string ticket, Action<ServiceStatus> done);
}
