using System.Threading;

namespace Kobbler.Game;

/// <summary>The machine's connection.</summary>
public interface INetwork
{
    /// <summary>Cheap enough to ask every frame.</summary>
    bool IsReachable { get; }

    /// <exception cref="HttpRequestException">There was no whole, successful answer.</exception>
    Task<string> Get(Uri address, CancellationToken cancel);
}
