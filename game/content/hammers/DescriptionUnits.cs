namespace Kobbler.Game;

/// <summary>The pixels of XML level descriptions, whose y points down. A hammer's travel is given in them too.</summary>
public static class DescriptionUnits
{
    /// <summary>Design pixels to one description pixel.</summary>
    public const float FlashScale = 1.6f;

    /// <summary>Design pixels to one world unit.</summary>
    public const float Ptm = 48;

    /// <summary>The design frame, in design pixels. Its lower edge is the world's y = 0.</summary>
    public static readonly Vector2 DesignSize = new(1024, 576);

    /// <summary>A length or an x, in world units.</summary>
    public static float ToLength(float pixels) => pixels * FlashScale / Ptm;

    public static float ToWorldY(float pixels) => (DesignSize.Y - pixels * FlashScale) / Ptm;
}
