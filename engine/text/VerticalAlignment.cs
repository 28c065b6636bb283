namespace Kobbler.Engine;

/// <summary>Which part of a text lies on the middle of its label.</summary>
public enum VerticalAlignment
{
    /// <summary>The middle of the font's line.</summary>
    Middle,

    /// <summary>The middle of the glyphs themselves.</summary>
    Geometry,

    /// <summary>Halfway up a capital letter.</summary>
    CapLine,
}
