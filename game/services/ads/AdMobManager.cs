namespace Kobbler.Game;

/// <summary>An ad network.</summary>
public static class AdMobManager
{
    public static void OpenAdInspector() { }
}
