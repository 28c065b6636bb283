namespace Kobbler.Engine;

/// <summary>Makes popups by name. A name that has none is ignored.</summary>
public static class Popups
{
    public static void Show(string name) { }
}
