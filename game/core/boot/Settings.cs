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

    /// <summary>The shipped settings, with whatever the file of the same name in the data folder changes. What cannot be
    /// read there, or is of the wrong kind, is left out with a line in the log: a slip in that file must not stop the game.</summary>
    /// <exception cref="ContentException">The shipped settings have a mistake.</exception>
    public static Settings Load()
    {
        Node shipped = Node.Load(FileName);
        var settings = shipped.As<Settings>();
        string? own = Host.DataPath(FileName);
        if (!File.Exists(own))
        {
            return settings;
        }

        try
        {
            Node changes = Node.ParseWhatCan(File.ReadAllText(own), own, mistake => Complain(mistake, "The lines from there on are not used."));
            shipped.MergedWhere(
                changes,
                merged =>
                {
                    CheckGroups(shipped, merged);
                    settings = merged.As<Settings>();
                },
                refused => Complain(refused, "This setting is not used."));
        }
        catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{own} is not used: {e.Message}");
        }

        return settings;
    }

    /// <summary>A setting that holds settings of its own, given one value instead. Read as content, a word there would name a
    /// shared tuning, which says nothing to whoever edited the file.</summary>
    static void CheckGroups(Node shipped, Node given, string path = "")
    {
        foreach (var (key, value) in given.Entries)
        {
            if (shipped[key] is not { IsMap: true } group)
            {
                continue;
            }

            string setting = path + key;
            if (!value.IsMap)
            {
                string what = value.IsText ? $"'{value.Text}'" : "a list";
                throw value.Error($"'{setting}' holds settings of its own ({string.Join(", ", group.Entries.Keys)}), not {what}");
            }

            CheckGroups(group, value, setting + ".");
        }
    }

    static void Complain(ContentException mistake, string consequence) => Log.Error($"{mistake.Message.TrimEnd('.')}. {consequence}");
}
