namespace Kobbler.Game;

/// <summary>A store review that notes what it is asked and shows nothing.</summary>
public sealed class LocalReviewClient : IReviewClient
{
    /// <summary>The calls so far, in order.</summary>
    public List<string> Requests { get; } = [];

    public void Connect() => Requests.Add("connect");

    public void Request(Action<ServiceStatus, string?> done)
    {
        Requests.Add("request");
        Later.Do(() => done(ServiceStatus.Success, "review"));
    }

    public void Launch(string ticket, Action<ServiceStatus> done)
    {
        Requests.Add("launch");
        Later.Do(() => done(ServiceStatus.Success));
    }
}
