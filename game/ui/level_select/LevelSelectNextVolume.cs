namespace Kobbler.Game;

/// <summary>What the level select presents after a volume's boss.</summary>
public sealed class LevelSelectNextVolume : Component
{
    public static IEnumerable<Wait> ShowSequence()
    {
        yield return Wait.Seconds(2);
    }

    public static IEnumerable<Wait> ShowForLastVolumeSequence()
    {
        yield return Wait.Seconds(1);
    }
}
