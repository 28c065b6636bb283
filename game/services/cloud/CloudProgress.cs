namespace Kobbler.Game;

/// <summary>The cloud save.</summary>
public static class CloudProgress
{
    public static bool IsInited => false;

    public static bool IsSignedIn => false;

    public static void OnLocalProgressImproved() { }
}
