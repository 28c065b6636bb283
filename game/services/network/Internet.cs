namespace Kobbler.Game;

/// <summary>Reachability.</summary>
public static class Internet
{
    public static bool IsOff => false;

    public static async Task WaitForInternetSwitchedOn() => await Wait.RealSeconds(1);
}
