namespace Kobbler.Game;

/// <summary>The face that stands for each volume's boss, beside its hearts in the fight and on its level's button.</summary>
public static class BossPortrait
{
    static readonly string[] Bosses = ["postmaster", "lumberjack", "foreman", "commander", "keeper"];

    public static string Of(int volume)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(volume, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(volume, LevelIndex.MaxVolume);
        return $"ui/hud/boss#{Bosses[volume - 1]}";
    }
}
