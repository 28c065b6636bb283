using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kobbler.LevelImport;

/// <summary>Where a value lies in a YAML text, so that it can be changed and the comments and layout around it kept.</summary>
sealed class Passage
{
    public int Start { get; private init; }

    public int End { get; private set; }

    /// <summary>Written over indented lines, not between brackets.</summary>
    public bool IsBlock { get; private init; }

    /// <summary>The items of a list, or the keys and values of a map by turns.</summary>
    public List<Passage> Parts { get; } = [];

    public string? Text { get; private init; }

    public Passage? this[string key] => Parts.Chunk(2).FirstOrDefault(entry => entry[0].Text == key)?.ElementAtOrDefault(1);

    /// <summary>The text must be valid, and hold a document.</summary>
    public static Passage Read(string yaml)
    {
        var parser = new YamlDotNet.Core.Parser(new StringReader(yaml));
        parser.Consume<StreamStart>();
        parser.Consume<DocumentStart>();
        return Read(parser);
    }

    static Passage Read(IParser parser)
    {
        var start = parser.Consume<ParsingEvent>();
        var passage = new Passage
        {
            Start = (int)start.Start.Index,
            End = (int)start.End.Index,
            IsBlock = start is MappingStart { Style: MappingStyle.Block } or SequenceStart { Style: SequenceStyle.Block },
            Text = (start as Scalar)?.Value,
        };
        if (start.NestingIncrease > 0)
        {
            while (parser.Current!.NestingIncrease >= 0)
            {
                passage.Parts.Add(Read(parser));
            }

            var end = parser.Consume<ParsingEvent>();
            passage.End = passage.IsBlock ? passage.Parts[^1].End : (int)end.Start.Index + 1;
        }

        return passage;
    }
}
