namespace Kobbler.LevelImport;

/// <summary>The text of a level, changed in memory. All else that it holds stays as it was written.</summary>
public sealed class LevelFile
{
    /// <summary>What a level that does not exist yet begins as.</summary>
    public const string Blank = """
        use: WindmillDowns
        bounds: [0, 0, 21.33333, 12]
        heights: [[0, 6]]
        horizon: 6
        objects:
          - { use: Start, at: [2, 4] }

        """;

    const string CameraKey = "/LevelCamera";

    readonly string path;

    public LevelFile(string text, string path)
    {
        this.path = path;
        Text = Node.Parse(text, path).IsNull ? $"{text}\n{Blank}".TrimStart() : text;
    }

    /// <summary>Always valid YAML: a change that would spoil it fails instead.</summary>
    public string Text
    {
        get;
        private set
        {
            _ = Node.Parse(value, path)["objects"]?.Items;
            field = value;
        }
    }

    string NewLine => Text.Contains("\r\n") ? "\r\n" : "\n";

    /// <summary>An object whose name is taken gets a number after it.</summary>
    public void AddObjects(IEnumerable<Fields> objects)
    {
        var names = Objects().Select(each => each["name"]?.Text).ToHashSet();
        List<Fields> added = [.. objects];
        foreach (Fields each in added)
        {
            string stem = (string)each["name"];
            for (int number = 2; !names.Add((string)each["name"]); number++)
            {
                each["name"] = stem + number;
            }
        }

        Passage root = Passage.Read(Text);
        IEnumerable<string> items = added.Select(Fields.Write);
        if (root["objects"] is { Parts.Count: > 0 } list)
        {
            Append(list, list.IsBlock ? items.Select(item => "- " + item) : items);
        }
        else if (root.IsBlock)
        {
            Set(root, "objects", string.Concat(items.Select(item => $"{NewLine}{Indent(root)}  - {item}")));
        }
        else
        {
            Set(root, "objects", " " + Fields.Write(added));
        }
    }

    /// <summary>Sets a parameter of the prefab that the level is built on, which brings its camera.</summary>
    public void SetParameter(string name, object value) => Set(RootWithCamera(), name, " " + Fields.Write(value));

    /// <summary>Sets a parameter of the camera itself.</summary>
    public void SetCameraParameter(string name, object value)
    {
        if (RootWithCamera()[CameraKey] is { Parts.Count: > 0 } changes)
        {
            Set(changes, name, " " + Fields.Write(value));
        }
        else
        {
            SetParameter(CameraKey, new Fields { [name] = value });
        }
    }

    Passage RootWithCamera() => Passage.Read(Text) is var root && root["use"] != null
        ? root
        : throw new FormatException($"{path} has no 'use', and so no camera");

    IReadOnlyList<Node> Objects() => Node.Parse(Text, path)["objects"]?.Items ?? [];

    void Set(Passage map, string key, string afterColon)
    {
        if (map[key] is { } old)
        {
            int colon = Text.IndexOf(':', map.Parts[map.Parts.IndexOf(old) - 1].End) + 1;
            Text = Text[..colon] + afterColon + Text[Math.Max(colon, old.End)..];
        }
        else
        {
            Append(map, [$"{key}:{afterColon}"]);
        }
    }

    void Append(Passage collection, IEnumerable<string> parts)
    {
        if (collection.IsBlock)
        {
            // After whatever comment ends the last line.
            int lineEnd = Text.IndexOfAny(['\r', '\n'], collection.End - 1) is >= 0 and var found ? found : Text.Length;
            string indent = Indent(collection);
            Text = Text.Insert(lineEnd, string.Concat(parts.Select(part => NewLine + indent + part)));
        }
        else
        {
            Text = collection.Parts is [.., var last]
                ? Text.Insert(last.End, ", " + string.Join(", ", parts))
                : Text.Insert(collection.End - 1, string.Join(", ", parts));
        }
    }

    string Indent(Passage block) => new(' ', block.Start - Text.AsSpan(0, block.Start).LastIndexOf('\n') - 1);
}
