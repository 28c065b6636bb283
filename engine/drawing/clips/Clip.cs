namespace Kobbler.Engine;

/// <summary>An animation, named <c>file/entry</c> for an entry of assets/clips/file.yaml.</summary>
public sealed class Clip
{
    const string SheetKey = "sheet";

    static readonly string[] ownKeys = [SheetKey, "length", "loop", "next", "parts", "events"];
    static readonly Dictionary<string, Node> files = [];
    static readonly Dictionary<string, Clip> known = [];

    Clip(string name, Node node, Node? sheet)
    {
        Name = name;
        if ((node[SheetKey] ?? sheet) is { } named)
        {
            Sheet = Art.Find(named.Text) ?? throw named.Error($"there is no art '{named.Text}'");
        }

        Loops = node["loop"]?.As<bool>() ?? false;
        float? length = node["length"]?.Number;
        Parts =
        [
            new ClipPart(ClipPart.Self, node, node.Entries.Where(entry => !ownKeys.Contains(entry.Key)), length),
            .. node["parts"]?.Entries.Select(part => new ClipPart(part.Key, part.Value, part.Value.Entries, length)) ?? [],
        ];
        Length = length ?? Parts.Max(part => part.End);
        Events = ReadEvents(node["events"]);
        foreach (ClipPart part in Parts)
        {
            // Without a sheet of its own, a clip takes its groups from the sheet of whichever player plays it.
            foreach (string art in part.Art?.Values.Where(art => Sheet != null || art.Contains('/')) ?? [])
            {
                part.Resolve(art, Sheet);
            }
        }
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>Follows it when it ends.</summary>
    public Clip? Next { get; private set; }

    internal Art? Sheet { get; }

    internal ClipPart[] Parts { get; }

    internal (float Time, string Method)[] Events { get; }

    /// <summary>
    /// In order of time, and of the file at one time. Sorted by hand: a query over these tuples would be compiled for them
    /// as the level that first plays a clip loads.
    /// </summary>
    (float Time, string Method)[] ReadEvents(Node? events)
    {
        IReadOnlyDictionary<string, Node> entries = events?.Entries ?? new Dictionary<string, Node>();
        var calls = new (float Time, string Method)[entries.Count];
        int count = 0;
        foreach (var (key, value) in entries)
        {
            var call = (Time: TimeOf(value.With(key)), Method: value.Text);
            int at = count++;
            for (; at > 0 && calls[at - 1].Time > call.Time; at--)
            {
                calls[at] = calls[at - 1];
            }

            calls[at] = call;
        }

        return calls;
    }

    public static Clip Get(string name) => known.GetValueOrDefault(name) ?? Read(Node.Parse(name, "code"));

    /// <summary>Takes a clip's name, or a clip written out in place.</summary>
    public static Clip Read(Node node)
    {
        if (node.IsMap)
        {
            return new Clip($"{node.File}:{node.Line}", node, null) { Next = node["next"]?.As<Clip>() };
        }

        string name = node.Text;
        if (known.TryGetValue(name, out Clip? clip))
        {
            return clip;
        }

        int slash = name.LastIndexOf('/');
        string file = name[..Math.Max(slash, 0)];
        if (!files.ContainsKey(file) && Assets.Exists($"clips/{file}.yaml"))
        {
            files[file] = Node.Load($"clips/{file}.yaml");
        }

        Node entry = files.GetValueOrDefault(file)?[name[(slash + 1)..]] ?? throw node.Error($"there is no clip '{name}'");
        known[name] = clip = new Clip(name, entry, files[file][SheetKey]);
        if (entry["next"] is { } next)
        {
            clip.Next = Read(next.Text.Contains('/') ? next : next.With($"{file}/{next.Text}"));
        }

        return clip;
    }

    public override string ToString() => Name;

    float TimeOf(Node time) => time.Text == "end" ? Length
        : time.Number <= Length ? time.Number
        : throw time.Error("this event lies beyond the end of the clip");
}
