/*
 * Keeps boolean debug switches in SavedValues.Store and offers them to the panel through Switches,
 * where each entry pairs a label with a getter and a setter. Store writes and saves at once
 * whatever the mode, while IsOn also asks for DeveloperMode, so a stored switch takes effect again
 * when that mode returns. Changing a pin also updates DebugPanel, and two of the switches raise an
 * event when set.
 */
namespace Kobbler.Game;

/// <summary>The debug panel's switches: a pin for each category, and test switches that read as off outside developer mode.</summary>
public static class SROptions
{
    public static event Action<bool> Show2ButtonsOptionSet = _ => { };

    public static event Action<bool> DrawSafeAreaUpdated = _ => { };

    public static bool AdMobTestAds
    {
        get => IsOn("AdMobTestAds");
        set => Store("AdMobTestAds", value);
    }

    public static bool AdMobTestDevices
    {
        get => IsOn("AdMobTestDevices");
        set => Store("AdMobTestDevices", value);
    }

    /// <summary>
    /// Held in memory alone, so unlike the switches that go through Store it is off again after a
    /// restart. Setting it to true opens the inspector even if it was on already.
    /// </summary>
    public static bool AdMobOpenAdInspector
    {
        get => field && DeveloperMode.Enabled;
        set
        {
            field = value;
            if (value)
            {
                AdMobManager.OpenAdInspector();
            }
        }
    }

    public static bool Show2ButtonsOption
    {
        get => IsOn("Show2ButtonsOption");
        set
        {
            Store("Show2ButtonsOption", value);
            Show2ButtonsOptionSet(value);
        }
    }

    public static bool DrawSafeArea
    {
        get => IsOn("DrawSafeArea");
        set
        {
            Store("DrawSafeArea", value);
            DrawSafeAreaUpdated(value);
        }
    }

    /// <summary>Every switch, as the panel lists it.</summary>
    public static IEnumerable<DebugSwitch> Switches =>
    [
        new("Settings", "AdMob Test Ads", () => AdMobTestAds, on => AdMobTestAds = on),
        new("Settings", "AdMob Test Devices from Code", () => AdMobTestDevices, on => AdMobTestDevices = on),
        new("Settings", "AdMob Open Ad Inspector (only Test Devices)", () => AdMobOpenAdInspector, on => AdMobOpenAdInspector = on),
        new("Settings", "Show 2 Buttons", () => Show2ButtonsOption, on => Show2ButtonsOption = on),
        new("Settings", "Draw Safe Area", () => DrawSafeArea, on => DrawSafeArea = on),
        .. DebugCategory.All.Select(category =>
            new DebugSwitch("Show debug info", category.Label, () => IsPinned(category), on => SetPinned(category, on))),
    ];

    /// <summary>
    /// Not tied to DeveloperMode, unlike IsOn: a pin reads as it was stored, and as false if it
    /// never was.
    /// </summary>
    public static bool IsPinned(DebugCategory category) => SavedValues.Store.Get(category.PinKey, false);

    /// <summary>
    /// The store knows a category by its PinKey and the panel by its Name, so both are told here;
    /// storing alone would leave the panel unchanged.
    /// </summary>
    public static void SetPinned(DebugCategory category, bool pinned)
    {
        Store(category.PinKey, pinned);
        if (pinned)
        {
            DebugPanel.PinCategory(category.Name);
        }
        else
        {
            DebugPanel.UnpinCategory(category.Name);
        }
    }

    static bool IsOn(string key) => SavedValues.Store.Get(key, false) && DeveloperMode.Enabled;

    static void Store(string key, bool value)
    {
        SavedValues.Store.Set(key, value);
        SavedValues.Save();
    }
}
