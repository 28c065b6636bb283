/*
 * Answers layer questions by passing them on to Layers.
 */
namespace Kobbler.Game;

/// <summary>The layers that each layer meets.</summary>
public static class LayerCollisionMatrix
{
    public static LayerMask MaskForLayer(int layer) => Layers.MaskFor(layer);

    public static LayerMask MaskForLayer(string layerName) => MaskForLayer(Layers.IndexOf(layerName));

    /// <summary>
    /// Pads to 32 digits, so 5 becomes 29 zeros and then 101.
    /// </summary>
    public static string GetIntBinaryString(int n) => n.ToString("B32");
}
