/*
 * Forms the tree that parsing, template expansion and the importers work on. Children go in
 * through insert, which sets their parent and, in a sorted tag, finds their place by binary
 * search. Lookups in a sorted tag rely on that order, so its child list must not be reordered, nor
 * a child renamed, from outside. Recursive lookups ignore the order and walk all descendants.
 */
using System.Globalization;

namespace XMLParse;

/// <summary>An element with its attributes, its text and its children. A sorted one keeps its children in name order.</summary>
public sealed class XMLTag(string? name, string content, List<XMLAttribute> attributes, bool sorted = false)
    : IComparable<XMLTag>, IComparable
{
    bool iss = sorted;

    public XMLTag(bool sorted = false)
        : this(null, "", sorted)
    {
    }

    public XMLTag(string? name, bool sorted = false)
        : this(name, "", sorted)
    {
    }

    public XMLTag(string? name, string content, bool sorted = false)
        : this(name, content, [], sorted)
    {
    }

    public XMLTag(string? name, string content, XMLAttribute attribute, bool sorted = false)
        : this(name, content, [attribute], sorted)
    {
    }

    public string? name { get; set; } = name;

    /// <summary>The text before the first child.</summary>
    public string content { get; set; } = content;

    public XMLTag? parent { get; set; }

    /// <summary>
    /// This is the very list passed to the constructor, not a copy.
    /// </summary>
    public List<XMLAttribute> attributes { get; } = attributes;

    /// <summary>
    /// Setting the list at creation neither sorts it nor sets the children's parent. The top-level
    /// tags that XML gathers this way therefore have no parent.
    /// </summary>
    public List<XMLTag> insideTags { get; init; } = [];

    public bool isSorted
    {
        get => iss;
        set
        {
            // Only switching on sorts. List.Sort is not stable, so children of one name may change
            // places.
            if (value && !iss)
            {
                insideTags.Sort();
            }

            iss = value;
        }
    }

    /// <summary>
    /// Throws on text that is not a number, empty text included.
    /// </summary>
    public float contentToFloat => float.Parse(content, NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool IsEmpty => string.IsNullOrEmpty(name);

    /// <summary>
    /// True without a parent or with an unnamed one; it says nothing about the parent's children.
    /// </summary>
    public bool IsParentEmpty => parent?.IsEmpty ?? true;

    /// <summary>How many named ancestors lie straight above it.</summary>
    public int depth => IsParentEmpty ? 0 : parent!.depth + 1;

    public static string tabsFromInt(int n) => new('\t', n);

    /// <summary>
    /// A child that already has a parent stays in that one's list too, so remove it there first
    /// when moving it.
    /// </summary>
    public void insert(XMLTag child)
    {
        child.parent = this;
        child.AddTo(insideTags, isSorted);
    }

    /// <summary>
    /// Matches by reference, as the class does not override Equals. The removed child keeps its
    /// parent.
    /// </summary>
    public bool removeInnerTag(XMLTag child) => insideTags.Remove(child);

    public void removeInnerTag(int index) => insideTags.RemoveAt(index);

    public void addAttribute(XMLAttribute attribute) => attributes.Add(attribute);

    public bool removeAttribute(XMLAttribute attribute) => attributes.Remove(attribute);

    public void removeAttribute(int index) => attributes.RemoveAt(index);

    /// <summary>Negative when no child has that name.</summary>
    public int IndexOf(string name) =>
        isSorted ? insideTags.BinarySearch(new XMLTag(name)) : insideTags.FindIndex(child => child.name == name);

    public XMLTag? inside(string name, bool recursive = false) =>
        recursive ? Descendants().FirstOrDefault(tag => tag.name == name) : insideTags.ElementAtOrDefault(IndexOf(name));

    public List<XMLTag> allInside(string name, bool recursive = false)
    {
        if (recursive || !isSorted)
        {
            // Copied into a new list, so callers can change the tree while they go through the
            // result.
            return [.. (recursive ? Descendants() : insideTags).Where(tag => tag.name == name)];
        }

        int found = IndexOf(name);
        // Binary search may land anywhere in a run of equal names, so the run is followed both
        // ways, the left part backwards. For a, b, b, b, c it lands on index 2 and returns 2, 1,
        // 3.
        return found < 0 ? [] : [.. Run(insideTags.Take(found + 1).Reverse()), .. Run(insideTags.Skip(found + 1))];

        IEnumerable<XMLTag> Run(IEnumerable<XMLTag> tags) => tags.TakeWhile(tag => tag.name == name);
    }

    public string? attributeValue(string name, bool caseInsensitive = true) =>
        (caseInsensitive ? attributes.ElementAtOrDefault(attributeIndex(name)) : attributes.Find(each => each.name == name))?.value;

    /// <summary>
    /// Gives the first match, or -1, which attributeValue turns into null.
    /// </summary>
    public int attributeIndex(string name) => attributes.FindIndex(each => name.Equals(each.name, StringComparison.OrdinalIgnoreCase));

    public List<string?> allAttributeValues() => attributes.ConvertAll(attribute => attribute.value);

    /// <summary>
    /// Names alone decide, so zero does not mean that two tags are equal. IndexOf depends on this:
    /// it searches with a tag that has only a name.
    /// </summary>
    public int CompareTo(XMLTag? other) => string.CompareOrdinal(name, other?.name);

    public int CompareTo(object? other) => other is XMLTag tag ? CompareTo(tag) : -2;

    /// <summary>Alike all the way down, whatever their parents.</summary>
    public bool perfectlyEquals(XMLTag other) =>
        name == other.name && content == other.content && attributes.SequenceEqual(other.attributes)
        && insideTags.Count == other.insideTags.Count
        && insideTags.Zip(other.insideTags).All(pair => pair.First.perfectlyEquals(pair.Second));

    public override string ToString() => ToString(0);

    public string ToString(int tabs)
    {
        // A tag with text "hi" and no children becomes one line, <a>hi</a>. Children follow the
        // text on lines of their own, one tab deeper.
        string indent = tabsFromInt(tabs);
        string children = insideTags.Count == 0 ? "" : $"\r\n{string.Concat(insideTags.Select(child => child.ToString(tabs + 1)))}{indent}";
        return $"{indent}<{name}{string.Concat(attributes.Select(attribute => $" {attribute}"))}>{content}{children}</{name}>\r\n";
    }

    /// <summary>A deep copy, which knows this tag's parent but is not among its children.</summary>
    public XMLTag copy()
    {
        var twin = new XMLTag(name, content, attributes.ConvertAll(attribute => attribute.copy()), isSorted)
        {
            parent = IsParentEmpty ? null : parent,
        };
        // Each child's copy starts out with the old parent, and insert then points it to the twin.
        insideTags.ForEach(child => twin.insert(child.copy()));
        return twin;
    }

    /// <summary>Everything below it, each tag before its own children.</summary>
    internal IEnumerable<XMLTag> Descendants() => insideTags.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>
    /// Leaves the parent unset; insert does that.
    /// </summary>
    internal void AddTo(List<XMLTag> tags, bool sorted)
    {
        // A failed search gives the complement of the place to insert at: "b" into a, c gives ~1,
        // so it goes to index 1. An equal name goes in front of the one found.
        int index = sorted ? tags.BinarySearch(this) : tags.Count;
        tags.Insert(index < 0 ? ~index : index, this);
    }
}
