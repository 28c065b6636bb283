namespace Kobbler.Game;

/// <summary>The review request.</summary>
public static class RateApp
{
    public static void Prepare() { }
}
