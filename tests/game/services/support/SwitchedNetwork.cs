/*
 * Notes each address in Asked before handing the request to Carrier, whatever IsReachable says, so
 * requests that fail in the carrier are listed as well.
 */
using CancellationToken = System.Threading.CancellationToken;

namespace Kobbler.Tests;

/// <summary>A network whose reachability is the test's to set.</summary>
public sealed class SwitchedNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    public INetwork Carrier { get; set; } = new SystemNetwork();

    public List<Uri> Asked { get; } = [];

    public Task<string> Get(Uri address, CancellationToken cancel)
    {
        Asked.Add(address);
        return Carrier.Get(address, cancel);
    }
}
