using System.Net.NetworkInformation;
using CancellationToken = System.Threading.CancellationToken;

namespace Kobbler.Game;

/// <summary>The system's own reachability, and real requests.</summary>
/// <param name="handler">Replaces the system's way of connecting, for one that trusts another certificate.</param>
public sealed class SystemNetwork(HttpMessageHandler? handler = null) : INetwork
{
    const int LookEveryMilliseconds = 3000;
    const int LongestAnswer = 64 * 1024;

    HttpClient? client;
    volatile bool reachable = Look();
    long lookedAt = Environment.TickCount64;

    public bool IsReachable
    {
        get
        {
            // Listing the adapters can take longer than a frame.
            if (Environment.TickCount64 - lookedAt > LookEveryMilliseconds)
            {
                lookedAt = Environment.TickCount64;
                Task.Run(LookAgain);
            }

            return reachable;
        }
    }

    public Task<string> Get(Uri address, CancellationToken cancel)
    {
        client ??= new HttpClient(handler ?? new SocketsHttpHandler()) { MaxResponseContentBufferSize = LongestAnswer };
        return client.GetStringAsync(address, cancel);
    }

    void LookAgain() => reachable = Look();

    static bool Look()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say is tried anyway.
            return true;
        }
    }
}
