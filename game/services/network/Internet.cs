namespace Kobbler.Game;

/// <summary>Watches whether the network can be reached.</summary>
public sealed class Internet : Component
{
    bool isOnBefore;

    public static event Action SwitchedOn = () => { };

    public static event Action SwitchedOff = () => { };

    public static bool IsOn => OnlineServices.Current.Network.IsReachable;

    public static bool IsOff => !IsOn;

    /// <summary>Completes a second after the device is online, even if it is online already.</summary>
    public static async Task WaitForInternetSwitchedOn()
    {
        while (IsOff)
        {
            await Wait.Frame;
        }

        await Wait.RealSeconds(1);
    }

    protected override void OnStart() => Remember(IsOn);

    protected override void OnUpdate()
    {
        bool isOn = IsOn;
        if (isOn != isOnBefore)
        {
            (isOn ? SwitchedOn : SwitchedOff)();
            Remember(isOn);
        }
    }

    void Remember(bool isOn)
    {
        isOnBefore = isOn;
        SRHelper.Debug("Internet", "Status", isOn ? "Online" : "Offline");
    }
}
