namespace Kobbler.Game;

/// <summary>Lets the press button beside it open a door.</summary>
public sealed class PressButtonToSlidingDoorConnector : Component
{
    [Authored] PressSlidingDoor pressSlidingDoor = null!;

    public void ButtonPressed() => pressSlidingDoor.Open();
}
