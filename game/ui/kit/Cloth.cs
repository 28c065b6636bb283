namespace Kobbler.Game;

/// <summary>A colour of felt, with the darker lip beneath it and the thread that it is sewn with.</summary>
public sealed record Cloth(Color Face, Color Lip, Color Thread)
{
    /// <summary>The way forward.</summary>
    public static readonly Cloth Gold = new(Color.Hex(0xffb62e), Color.Hex(0xc9731c), Color.Hex(0xfff6d8, 0.9f));

    public static readonly Cloth Teal = new(Color.Hex(0x1fb9b4), Color.Hex(0x12788f), Color.Hex(0xe6fffa, 0.8f));

    /// <summary>What cannot be undone, and ribbons.</summary>
    public static readonly Cloth Coral = new(Color.Hex(0xf0644e), Color.Hex(0xb03a3c), Color.Hex(0xffe6d8, 0.85f));

    /// <summary>The less important.</summary>
    public static readonly Cloth Lilac = new(Color.Hex(0x9a86d8), Color.Hex(0x62519f), Color.Hex(0xf3edff, 0.8f));

    /// <summary>Panels that are read.</summary>
    public static readonly Cloth Cream = new(Color.Hex(0xfdeecb), Color.Hex(0xd9a86c), Color.Hex(0xd08a4a, 0.9f));

    /// <summary>Panels behind outlined type.</summary>
    public static readonly Cloth Plum = new(Color.Hex(0x4d3d7a), Color.Hex(0x362a5a), Color.Hex(0xb9a8ee, 0.8f));
}
