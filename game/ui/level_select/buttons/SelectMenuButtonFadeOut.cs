namespace Kobbler.Game;

/// <summary>Fades its group away as the level select leaves.</summary>
public sealed class SelectMenuButtonFadeOut : SelectMenuAnimation
{
    protected override void Restore() => Get<Group>().Alpha = 1;

    protected override Tween Leave() => Get<Group>().FadeTo(0, 0.75f).Eased(Ease.Linear);
}
