/*
 * Holds one name and value pair, either of which may be null. Equality, the operators and sorting
 * all go through CompareTo, so they agree: ordinal, case-sensitive, name before value.
 */
namespace XMLParse;

/// <summary>A name and its value exactly as written, quotes and all.</summary>
public sealed class XMLAttribute(string? name = null, string? value = null)
    : IComparable<XMLAttribute>, IComparable, IEquatable<XMLAttribute>
{
    /// <summary>
    /// Formats in the invariant culture, so 1.5 becomes "1.5" everywhere.
    /// </summary>
    public XMLAttribute(string? name, object value)
        : this(name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture))
    {
    }

    public string? name { get; set; } = name;

    public string? value { get; set; } = value;

    public static bool operator ==(XMLAttribute? a, XMLAttribute? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(XMLAttribute? a, XMLAttribute? b) => !(a == b);

    public int CompareTo(XMLAttribute? other) =>
        other is null ? 1
        : name != other.name ? string.CompareOrdinal(name, other.name)
        : string.CompareOrdinal(value, other.value);

    /// <summary>
    /// Unlike the typed overload, which sorts null first, this one throws on null.
    /// </summary>
    public int CompareTo(object? other) =>
        CompareTo(other as XMLAttribute ?? throw new ArgumentException("object is not an Attribute"));

    public bool Equals(XMLAttribute? other) => CompareTo(other) == 0;

    public override bool Equals(object? other) => Equals(other as XMLAttribute);

    /// <summary>
    /// Built from the fields that Equals compares. Both can be set, so do not change an attribute
    /// while it is a key in a hash table.
    /// </summary>
    public override int GetHashCode() => (name?.GetHashCode() ?? 0) ^ (value?.GetHashCode() ?? 0);

    public override string ToString() => $"{name}={value}";

    /// <summary>An empty name or value is absent in the copy.</summary>
    public XMLAttribute copy() => new(name is "" ? null : name, value is "" ? null : value);
}
