namespace XMLParse;

/// <summary>Turns a text, or a text among the assets, into tags.</summary>
public static class XML
{
    /// <summary>Trees are walked by recursion, so none may be deeper than this.</summary>
    public const int DeepestNesting = 200;

    /// <summary>Every top-level element.</summary>
    public static List<XMLTag> parseXmlList(string text, bool sortInside = false)
    {
        var reader = new XmlTokenReader(text);
        List<XMLTag> tags = [];
        while (reader.Read())
        {
            parseToken(reader, sortInside, 1)?.AddTo(tags, sortInside);
        }

        return tags;
    }

    /// <summary>The only top-level element, or else a tag named "string" that holds them all.</summary>
    public static XMLTag parseAsXML(string text, bool sortInside = false)
    {
        List<XMLTag> tags = parseXmlList(text, sortInside);
        return tags is [var only] ? only : new XMLTag("string") { insideTags = tags };
    }

    /// <summary>The first element, or an unnamed tag if the text does not begin with an opening tag.</summary>
    public static XMLTag parseXmlString(string text, bool sortInside = false)
    {
        var reader = new XmlTokenReader(text);
        return reader.Read() && reader.isOpeningTag ? parseTag(reader, sortInside) : new XMLTag(sortInside);
    }

    public static XMLTag parseTag(XmlTokenReader reader, bool sortInside = false) => parseTag(reader, sortInside, 1);

    public static XMLTag parseShortTag(XmlTokenReader reader, bool sortInside) =>
        new(reader.tagName, "", reader.attributes, sortInside);

    public static List<XMLTag>? parseXmlResource(string path, bool sortInside = false) =>
        Assets.Exists(path) && Assets.ReadText(path) is var text && !text.Contains('\0') ? parseXmlList(text, sortInside) : null;

    /// <summary>The only top-level element, or else a tag named for the file that holds them all.</summary>
    public static XMLTag? parseXmlResourceTag(string path, bool sortInside = false) => parseXmlResource(path, sortInside) switch
    {
        null => null,
        [var only] => only,
        var tags => new XMLTag(path[(path.LastIndexOf('/') + 1)..], sortInside) { insideTags = tags },
    };

    static XMLTag? parseToken(XmlTokenReader reader, bool sortInside, int depth) =>
        reader.isOpeningTag ? parseTag(reader, sortInside, depth) : reader.isShortTag ? parseShortTag(reader, sortInside) : null;

    static XMLTag parseTag(XmlTokenReader reader, bool sortInside, int depth)
    {
        string name = reader.tagName;
        if (depth > DeepestNesting)
        {
            throw new FormatException($"<{name}> is nested more than {DeepestNesting} deep. Is a closing tag missing?");
        }

        var tag = new XMLTag(name, reader.content, reader.attributes, sortInside);
        while (reader.Read(name))
        {
            if (parseToken(reader, sortInside, depth + 1) is { } child)
            {
                tag.insert(child);
            }
        }

        return tag;
    }
}
