namespace Kobbler.Game;

/// <summary>Pales the level buttons and the arrows between two pages.</summary>
public sealed class LevelButtonsScrollTransparency(Group arrows) : Component
{
    protected override void OnCreate() =>
        Get<PagingView>().Scrolled += position =>
            Get<Group>().Alpha = arrows.Alpha = 1 - LevelButtonsScrollMove.DistanceFromRest(position);
}
