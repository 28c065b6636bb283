using System.Text.Encodings.Web;
using System.Text.Json;

namespace JSONParse;

/// <summary>A named JSON array, and the base of the other nodes. An empty one is written with a null in it.</summary>
public class JOA(string? name = null)
{
    public string? name { get; set; } = name;

    public List<JOA> inside { get; } = [];

    /// <summary>The name and a colon, or nothing for an unnamed node.</summary>
    protected string Key => name is null ? "" : Quote(name) + ":";

    public override string ToString() => ToString(false);

    public virtual string ToString(bool surroundingTags)
    {
        var elements = inside.Select(element => element is JSONObject value ? value.ToStringWithoutName() : element.ToString());
        return Surround($"{Key}[{string.Join(',', elements.DefaultIfEmpty("null"))}]", surroundingTags);
    }

    public virtual XMLTag toXMLTag() => Holding("JSONArray", toXMLTags());

    /// <summary>A tag for each element, named like this array.</summary>
    public List<XMLTag> toXMLTags() =>
        inside.ConvertAll(element =>
            Holding(name, element is JSONObject or { inside.Count: 1 } ? [element.toXMLTag()] : element.toXMLTags()));

    protected static string Quote(string text) => $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    protected static string Surround(string text, bool withBraces) => withBraces ? $"{{{text}}}" : text;

    protected static XMLTag Holding(string? name, List<XMLTag> children)
    {
        var tag = new XMLTag(name);
        children.ForEach(tag.insert);
        return tag;
    }
}
