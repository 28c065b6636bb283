namespace Kobbler.Game;

/// <summary>Shows the merchandise button once the first level has been passed, and never on a device without links.</summary>
public sealed class MerchButtonVisibility(Widget merchButtonObject) : Component
{
    public void UpdateVisibility() => merchButtonObject.Entity.Active = !GameVersion.HasNoLinks && LevelIndex.Open > 1;

    protected override void OnEnable()
    {
        UpdateVisibility();
        CloudProgress.ProgressSynced += UpdateVisibility;
    }

    protected override void OnDisable()
    {
        CloudProgress.ProgressSynced -= UpdateVisibility;
        merchButtonObject.Entity.Active = false;
    }
}
