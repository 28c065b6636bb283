/*
 * Holds what one clip keys on one entity, read once from a content node into tracks of keys, each
 * null when the clip leaves that channel alone. ClipPlayer finds the entity by the part's name, or
 * brings a child if the part has art, and a Puppet samples the tracks at each pose. Art is kept as
 * names until then, since the sheet to look them up in comes with each call.
 */
namespace Kobbler.Engine;

/// <summary>What a clip does to one entity. Position, angle and scale count from the entity's pose at rest.</summary>
sealed class ClipPart
{
    public const string Self = ".";

    /// <summary>The art that stands for no picture.</summary>
    public const string Hidden = "none";

    public ClipPart(string name, Node node, IEnumerable<KeyValuePair<string, Node>> channels, float? length)
    {
        (Name, Source) = (name, node);
        // Read ahead of the loop, as every track falls back on it for keys that name no ease of
        // their own.
        Ease ease = node["ease"]?.As<Ease>() ?? Ease.InOutSine;
        foreach (var (channel, keys) in channels)
        {
            switch (channel)
            {
                case "art":
                    // Errors about missing art then point at the art's own node, not at the whole
                    // part.
                    Source = keys;
                    Art = keys.IsList
                        ? Frames(keys, length ?? throw keys.Error("a list of frames needs the clip's length"))
                        : Keys<string>.Read(keys, ease, key => key.Text);
                    break;
                case "at":
                    At = Keys<Vector2>.Read(keys, ease, key => key.As<Vector2>());
                    break;
                case "angle":
                    Angle = Keys<float>.Read(keys, ease, key => key.Number);
                    break;
                case "scale":
                    Scale = Keys<Vector2>.Read(keys, ease, key => key.As<Vector2>());
                    break;
                case "alpha":
                    Alpha = Keys<float>.Read(keys, ease, key => key.Number);
                    break;
                case "order":
                    Order = keys.As<int>();
                    break;
                case not "ease":
                    throw keys.Error($"a clip cannot key '{channel}' (it can: art, at, angle, scale, alpha)");
            }
        }
    }

    public string Name { get; }

    public Node Source { get; }

    public Keys<string>? Art { get; }

    public Keys<Vector2>? At { get; }

    public Keys<float>? Angle { get; }

    public Keys<Vector2>? Scale { get; }

    public Keys<float>? Alpha { get; }

    /// <summary>The sorting order of a part that the clip brings with it.</summary>
    public int Order { get; } = 1;

    /// <summary>
    /// Max passes over absent tracks and gives null when there are none, hence the 0. A list of
    /// frames ends where its last one starts: 4 frames over 1 second give 0.75.
    /// </summary>
    public float End => new[] { Art?.End, At?.End, Angle?.End, Scale?.End, Alpha?.End }.Max() ?? 0;

    /// <summary>A name with no folder in it is a group of the sheet.</summary>
    public Art? Resolve(string name, Art? sheet) => name == Hidden ? null
        : (name.Contains('/') ? Engine.Art.Find(name) : sheet?.FindPart(name))?.Expect()
        ?? throw Source.Error($"there is no art '{name}'{(sheet is null ? "" : $" in {sheet}")}");

    static Keys<string> Frames(Node list, float length) => list.Items.Count > 0
        ? Keys<string>.Steps([.. list.Items.Select(frame => frame.Text)], length)
        : throw list.Error("expected some frames");
}
