namespace Kobbler.Playtest;

/// <summary>A level to examine: its number, how to load it, and its routes.</summary>
sealed record Level(int Number, Func<Scene> Load, RouteBook Routes)
{
    public static IEnumerable<int> Existing => Enumerable.Range(1, 75).Where(number => Assets.Exists($"{SceneOf(number)}.yaml"));

    public float GoldTime => TimeMode.AverageLevelTime(Number);

    public static Level FromAssets(int number) => new(number, () => Scenes.Load(SceneOf(number)), RouteBook.Beside(SceneOf(number)));

    static string SceneOf(int number) => $"levels/Level{number}";
}
