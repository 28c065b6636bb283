namespace Kobbler.Game;

/// <summary>What the services may know of the machine.</summary>
public interface IDeviceInfo
{
    string ModelName { get; }

    string UniqueId { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
