namespace Kobbler.Game;

/// <summary>The addresses and keys of the online services. With these defaults nothing leaves the machine.</summary>
public sealed class ServiceSettings
{
    /// <summary>Where the saved game is kept. A relative path starts at the data folder.</summary>
    public string SnapshotFolder { get; set; } = "snapshots";

    /// <summary>The host, with its port if it has one, that is asked for the player's country. Empty: nobody is asked.</summary>
    public string CountryHost { get; set; } = "";

    public string CountryKey { get; set; } = "";

    public string MediationAppKey { get; set; } = "";

    /// <summary>The developers' devices, each 32 hexadecimal digits.</summary>
    public List<string> AdTestDevices { get; set; } = [];
}
