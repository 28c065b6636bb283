using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Kobbler.Game;

/// <summary>This computer, by its system and a digest of its name.</summary>
sealed class LocalDevice : IDeviceInfo
{
    public string ModelName => RuntimeInformation.OSDescription;

    public string UniqueId => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16);

    public DateTime Now => Host.Options.UtcNow().ToLocalTime();
}
