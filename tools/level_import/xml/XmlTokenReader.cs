namespace XMLParse;

/// <summary>
/// Walks a text from one angle bracket to the next. It is no conforming parser: it knows no entities and no escapes,
/// only a space ends a name or a value, and markup inside a comment is read as tags.
/// </summary>
public sealed class XmlTokenReader(string xmlString)
{
    int idx;

    public string tagName { get; private set; } = "";

    public bool isOpeningTag { get; private set; }

    /// <summary>The tag ends in a space and a slash.</summary>
    public bool isShortTag { get; private set; }

    /// <summary>The text that follows the last opening tag.</summary>
    public string content { get; private set; } = "";

    public List<XMLAttribute> attributes { get; private set; } = [];

    public int IndexOf(char c, int start) => start < 0 || start > xmlString.Length ? -1 : xmlString.IndexOf(c, start);

    /// <summary>Moves to the next tag, if there is one.</summary>
    public bool Read()
    {
        do
        {
            idx = IndexOf('<', idx);
            if (idx < 0)
            {
                return false;
            }

            idx++;
        }
        while (idx < xmlString.Length && xmlString[idx] is '?' or '!');

        int end = IndexOf('>', idx);
        attributes = [];
        isShortTag = false;
        if (end < 0)
        {
            return false;
        }

        string[] nameAndRest = xmlString[idx..end].Split(' ', 2);
        isShortTag = nameAndRest.Length > 1 && processAttributes(nameAndRest[1]);
        idx = end;
        bool closing = nameAndRest[0].StartsWith('/');
        tagName = nameAndRest[0][(closing ? 1 : 0)..];
        isOpeningTag = !closing && !isShortTag;
        if (!isOpeningTag)
        {
            return true;
        }

        int next = IndexOf('<', end);
        if (next >= 0)
        {
            content = xmlString[(end + 1)..next].Trim();
        }

        return next >= 0;
    }

    /// <summary>Also stops at a closing or short tag of that name.</summary>
    public bool Read(string endingTag) => Read() && (tagName != endingTag || isOpeningTag);

    /// <summary>Adds the attributes of that text, and answers whether it ends a short tag.</summary>
    public bool processAttributes(string s)
    {
        if (string.IsNullOrWhiteSpace(s))
        {
            return false;
        }

        string[] pieces = s.Trim().Split(' ');
        foreach (string piece in pieces.Where(piece => piece != "/"))
        {
            string[] halves = piece.Split(piece.Contains('=') ? '=' : ':', 2);
            attributes.Add(new XMLAttribute(halves[0], halves.ElementAtOrDefault(1)));
        }

        return pieces[^1] == "/";
    }
}
