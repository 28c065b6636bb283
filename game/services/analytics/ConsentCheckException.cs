namespace Kobbler.Game;

/// <summary>The analytics service could not tell which consents it needs.</summary>
public sealed class ConsentCheckException(ServiceStatus reason) : Exception($"The consent check failed: {reason}.")
{
    public ServiceStatus Reason => reason;
}
