namespace Kobbler.Game;

/// <summary>Keeps a label's LEVEL_INDEX at the level that is being played.</summary>
public sealed class LevelTextParam : Component
{
    public void OnLevelStarted() => Get<Localize>().SetParameter("LEVEL_INDEX", $"{LevelIndex.Current:00}");

    protected override void OnCreate() => GameManager.LevelStarted += OnLevelStarted;
}
