namespace Kobbler.Engine;

/// <summary>The physics layers and which of them meet, as assets/layers.yaml declares them.</summary>
public static class Layers
{
    static readonly OrderedDictionary<string, Node> declared = new(Node.Load("layers.yaml").Entries);
    static readonly LayerMask[] masks = ReadMasks();

    public static int IndexOf(string layer) => declared.IndexOf(layer) is >= 0 and var index
        ? index
        : throw new InvalidOperationException($"There is no layer '{layer}' (there are: {string.Join(", ", declared.Keys)}).");

    /// <summary>The layers that this one collides with, or sets off the triggers of.</summary>
    public static LayerMask MaskFor(int layer) => masks[layer];

    static LayerMask[] ReadMasks()
    {
        int[] bits = new int[32];
        for (int layer = 0; layer < declared.Count; layer++)
        {
            foreach (Node name in declared.GetAt(layer).Value.Items)
            {
                int other = declared.ContainsKey(name.Text)
                    ? declared.IndexOf(name.Text)
                    : throw name.Error($"unknown layer '{name.Text}'");
                bits[layer] |= 1 << other;
                bits[other] |= 1 << layer;
            }
        }

        return [.. bits.Select(mask => new LayerMask(mask))];
    }
}
