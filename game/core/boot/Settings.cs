namespace Kobbler.Game;

/// <summary>The secrets, keys and addresses of a build. assets/settings.yaml gives and explains them.</summary>
public sealed record Settings
{
    const string FileName = "settings.yaml";

    public string PassPhrase { get; set; } = "";

    public string DeveloperPin { get; set; } = "";

    public string RemoteSettingsSource { get; set; } = "";

    public LinkSettings Links { get; set; } = new();

    public ServiceSettings Services { get; set; } = new();

    /// <summary>The shipped settings, with whatever the file of the same name in the data folder changes.</summary>
    public static Settings Load()
    {
        Node settings = Node.Load(FileName);
        string? own = Host.DataPath(FileName);
        return (File.Exists(own) ? settings.Merged(Node.Parse(File.ReadAllText(own), own)) : settings).As<Settings>();
    }
}
