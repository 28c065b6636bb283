using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kobbler.Engine;

/// <summary>A text, list or map of a YAML file, or nothing, that remembers where it stands.</summary>
public sealed class Node
{
    const int DeepestNesting = 64;

    readonly object? value;

    Node(string file, int line, object? value) => (File, Line, this.value) = (file, line, value);

    public string File { get; }

    public int Line { get; }

    public bool IsNull => value is null;

    public bool IsText => value is string;

    public bool IsList => value is List<Node>;

    public bool IsMap => value is OrderedDictionary<string, Node>;

    public string Text => value as string ?? throw Error("expected a single value");

    public float Number =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Error($"expected a number, not '{Text}'");

    public IReadOnlyList<Node> Items => IsNull ? [] : value as List<Node> ?? throw Error("expected a list");

    /// <summary>The keys and values of a map, in the order of the file.</summary>
    public IReadOnlyDictionary<string, Node> Entries =>
        IsNull ? [] : value as OrderedDictionary<string, Node> ?? throw Error("expected keys and values");

    public Node? this[string key] => Entries.GetValueOrDefault(key);

    /// <summary>Reads an asset such as "audio/groups.yaml".</summary>
    public static Node Load(string asset) => Parse(Assets.ReadText(asset), asset);

    public static Node Parse(string yaml, string file)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
            {
                return new Node(file, 1, null);
            }

            var root = Read(parser, file, [], 0);
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The library's scanner gives up this way on some unclosed brackets.
            throw new ContentException(file, (int)(parser.Current?.Start.Line ?? 1), "this is not valid YAML");
        }
    }

    /// <summary>Converts it as a component's field of that type would be converted.</summary>
    public T As<T>() => (T)Binder.Convert(this, typeof(T), null)!;

    /// <summary>This map with the entries of another laid over it, and the maps within them likewise. An empty entry changes nothing.</summary>
    public Node Merged(Node over)
    {
        var merged = new OrderedDictionary<string, Node>(Entries);
        foreach (var (key, value) in over.Entries.Where(entry => !entry.Value.IsNull))
        {
            merged[key] = this[key] is { IsMap: true } under && value.IsMap ? under.Merged(value) : value;
        }

        return With(merged);
    }

    /// <summary>Like <see cref="Merged"/>, one value at a time. A value whose map <paramref name="check"/> refuses by throwing
    /// is left out, and handed to <paramref name="refused"/>.</summary>
    public Node MergedWhere(Node over, Action<Node> check, Action<ContentException> refused)
    {
        Node merged = this;
        foreach (Node single in over.Singles())
        {
            try
            {
                Node candidate = merged.Merged(single);
                check(candidate);
                merged = candidate;
            }
            catch (ContentException e)
            {
                refused(e);
            }
        }

        return merged;
    }

    /// <summary>As much of a YAML file as can be read: where it breaks off or goes wrong, the lines before the mistake.</summary>
    public static Node ParseWhatCan(string yaml, string file, Action<ContentException> mistake)
    {
        string[] lines = yaml.Split('\n');
        for (int kept = lines.Length; ;)
        {
            try
            {
                return Parse(string.Join('\n', lines[..kept]), file);
            }
            catch (ContentException e)
            {
                mistake(e);
                kept = Math.Clamp(e.Line - 1, 0, kept - 1);
            }
        }
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    internal Node With(string text) => new(File, Line, text);

    internal Node With(IEnumerable<Node> items) => new(File, Line, items.ToList());

    internal Node With(IEnumerable<KeyValuePair<string, Node>> entries) => new(File, Line, new OrderedDictionary<string, Node>(entries));

    // Each value of a map, alone in the maps of its keys.
    IEnumerable<Node> Singles() => Entries.SelectMany(entry => entry.Value is { IsMap: true, Entries.Count: > 0 }
        ? entry.Value.Singles().Select(inner => With([new KeyValuePair<string, Node>(entry.Key, inner)]))
        : [With([entry])]);

    static Node Read(IParser parser, string file, Dictionary<AnchorName, Node> anchors, int depth)
    {
        int line = (int)parser.Current!.Start.Line;
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(file, line, $"unknown anchor {alias.Value}");
        }

        if (depth > DeepestNesting)
        {
            throw new ContentException(file, line, "nested too deeply");
        }

        var start = parser.Consume<NodeEvent>();
        object? value = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ReadList(),
            _ => ReadMap(),
        };
        var node = new Node(file, line, value);
        if (!start.Anchor.IsEmpty)
        {
            anchors[start.Anchor] = node;
        }

        return node;

        List<Node> ReadList()
        {
            var items = new List<Node>();
            while (!parser.TryConsume<SequenceEnd>(out _))
            {
                items.Add(Read(parser, file, anchors, depth + 1));
            }

            return items;
        }

        OrderedDictionary<string, Node> ReadMap()
        {
            var entries = new OrderedDictionary<string, Node>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = parser.Consume<Scalar>();
                if (!entries.TryAdd(key.Value, Read(parser, file, anchors, depth + 1)))
                {
                    throw new ContentException(file, (int)key.Start.Line, $"'{key.Value}' is given twice");
                }
            }

            return entries;
        }
    }
}
