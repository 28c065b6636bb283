namespace Kobbler.Engine;

/// <summary>Where a label's lines stand across its rectangle.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
