namespace Kobbler.Game;

/// <summary>Keeps one ninja in play until a button is pressed.</summary>
public sealed class Level26NinjaBoxSpawner : Level29NinjaBoxSpawner
{
    [Authored] PressButton? pressButton;

    public override bool ShouldSpawnNinjaBox => pressButton is not { IsAlive: true, IsPressed: true } && base.ShouldSpawnNinjaBox;
}
