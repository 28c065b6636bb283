/*
 * Polls the developer's keys each frame while developer mode is on and allowed. One key passes the
 * level when pressed; two others show the profiler and the debug values only as long as they are
 * held. When the mode is off, UpdateDisabled sends both as false through the same Show, so
 * whatever the keys had put up is taken down.
 */
namespace Kobbler.Game;

/// <summary>A developer's keys on a TV, which has no way to touch the debug panel.</summary>
public sealed class TempGamepadTVControl : Component
{
    static readonly string[] categories =
    [
        "Control", "Internet", "Analytics", "Remote Settings", "Cloud Progress", "Score", "Time Mode", "Player Skins",
        "Leaderboard", "Achs Play", "Achs Time", "Achs Level", "Achs Episode", "Achs Stars", "Achs Enemies",
    ];

    bool isShowingProfilerInfo;
    bool isShowingDebugInfo;

    public void UpdateEnabled()
    {
        if (Input.Pressed(Actions.TempPassLevel))
        {
            PassLevelTempButtonClick.ClickAction();
        }

        Show(Input.Held(Actions.TempProfilerInfo), Input.Held(Actions.TempDebugInfo));
    }

    public void UpdateDisabled() => Show(profiler: false, values: false);

    protected override void OnCreate() => Entity.Active = GameVersion.HasTvScreen;

    protected override void OnUpdate()
    {
        if (DeveloperMode.Forbidden || !DeveloperMode.Enabled)
        {
            UpdateDisabled();
        }
        else
        {
            UpdateEnabled();
        }
    }

    void Show(bool profiler, bool values)
    {
        // Only a change acts: a key held for 100 frames docks the profiler once, and its release
        // undocks it once.
        if (profiler != isShowingProfilerInfo)
        {
            DebugPanel.ProfilerDocked = isShowingProfilerInfo = profiler;
            ScreenSafeArea.SetDrawSafeArea(profiler);
        }

        if (values != isShowingDebugInfo)
        {
            isShowingDebugInfo = values;
            Array.ForEach(categories, values ? DebugPanel.PinCategory : DebugPanel.UnpinCategory);
        }
    }
}
