namespace Kobbler.Game;

/// <summary>All is lost when the ball has gone past return without pressing the button.</summary>
public sealed class PlayerSadLevel29Button : PlayerSadDetector
{
    [Authored] PlayerTrigger playerTrigger = null!;
    [Authored] PressButton pressButton = null!;

    protected override bool IsHopeless => playerTrigger.AllAlivePlayersInside && !pressButton.IsPressed;
}
