/*
 * Packs layer indices from Layers into one int, so membership is a single bit test.
 */
namespace Kobbler.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        int bits = 0;
        foreach (string layer in layers)
        {
            // An undeclared name throws here; a repeated one changes nothing.
            bits |= 1 << Layers.IndexOf(layer);
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
