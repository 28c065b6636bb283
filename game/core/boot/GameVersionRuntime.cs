namespace Kobbler.Game;

/// <summary>Applies the build variant, before any other component of the main scene can ask for it.</summary>
[Order(Order.Managers)]
public sealed class GameVersionRuntime : Component
{
    public GameVersion.BuildVersionType BuildVersion { get; set; }

    protected override void OnCreate() => GameVersion.SetGameVersionRuntime(BuildVersion);
}
