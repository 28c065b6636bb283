namespace Kobbler.Game;

/// <summary>Offers to skip a level that is not yet passed, and the next one after a level that is.</summary>
public sealed class SkipButtonTitle : Component
{
    public void UpdateTerm() =>
        Get<Localize>().Term = LevelIndex.Current == LevelIndex.Open || LevelIndex.Current == LevelIndex.Max ? "SKIP" : "NEXT";

    protected override void OnEnable()
    {
        UpdateTerm();
        CloudProgress.ProgressSynced += UpdateTerm;
    }

    protected override void OnDisable() => CloudProgress.ProgressSynced -= UpdateTerm;
}
