namespace Kobbler.Engine;

/// <summary>Chance for what is only seen. It has no state, so nothing that is drawn can disturb what is played.</summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1 that depends only on the three given.</summary>
    public static float At(int a, int b, int c)
    {
        uint bits = Mix(Mix(Mix((uint)a + 0x9e3779b9) + (uint)b) + (uint)c);
        return (bits >> 8) / (float)(1 << 24);
    }

    static uint Mix(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7feb352d;
        bits = (bits ^ (bits >> 15)) * 0x846ca68b;
        return bits ^ (bits >> 16);
    }
}
