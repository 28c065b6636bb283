namespace JSONParse;

/// <summary>A JSON object, or without members a plain value. Members named with an "@" stand for attributes.</summary>
public sealed class JSONObject(string? name = null, string? content = null) : JOA(name)
{
    public string? content { get; set; } = content;

    /// <summary>Children of one name that follow each other become an array.</summary>
    public static JSONObject fromXMLTag(XMLTag tag)
    {
        var result = new JSONObject(tag.name, tag.content);
        result.inside.AddRange(tag.attributes.Select(attribute => new JSONObject("@" + attribute.name, attribute.value)));
        for (int first = 0; first < tag.insideTags.Count;)
        {
            var run = new JOA(tag.insideTags[first].name);
            run.inside.AddRange(tag.insideTags.Skip(first).TakeWhile(child => child.name == run.name).Select(fromXMLTag));
            result.inside.Add(run.inside is [var only] ? only : run);
            first += run.inside.Count;
        }

        return result;
    }

    public override string ToString(bool outerTag) => Surround(Key + ToStringWithoutName(), outerTag);

    public string ToStringWithoutName()
    {
        if (inside.Count == 0)
        {
            return string.IsNullOrEmpty(content) ? "null" : Quote(content);
        }

        string text = string.IsNullOrEmpty(content) ? "" : $"\"#text\":{Quote(content)},";
        return Surround(text + string.Join(',', inside), withBraces: true);
    }

    /// <summary>Not quite the way back: each element of an array is wrapped in a tag named like the array.</summary>
    public override XMLTag toXMLTag()
    {
        var tag = new XMLTag(name, content ?? "");
        foreach (JOA member in inside)
        {
            switch (member)
            {
                case not JSONObject:
                    member.inside.ForEach(element => tag.insert(Holding(member.name, [element.toXMLTag()])));
                    break;
                case { name: null or "" }:
                    throw new FormatException($"A member of '{name}' has no name.");
                case JSONObject { name: ['@', .. var attribute], content: { Length: > 0 } value }:
                    tag.addAttribute(new XMLAttribute(attribute, value));
                    break;
                default:
                    tag.insert(member.toXMLTag());
                    break;
            }
        }

        return tag;
    }
}
