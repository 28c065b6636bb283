namespace Kobbler.Game;

/// <summary>Swings the ball, in the skin that the player chose, into the main menu and out again.</summary>
public sealed class MainMenuCharacterAnimation(Image skin, float showRotation, float hideRotation) : MainMenuAnimation
{
    protected override void OnMenuShow(bool isSlidingShow)
    {
        skin.Art = Portraits.Skin(PlayerSkins.GetSkinIndex(1));
        Running = Swing(hideRotation, showRotation, 2.25f).Eased(Ease.OutElastic).Delayed(1);
    }

    protected override void OnMenuHide(bool isSlidingHide) => Running = Swing(showRotation, hideRotation, 1).Eased(Ease.InBack);

    Tween Swing(float from, float to, float seconds)
    {
        Widget.Angle = from;
        return Tween.To(Entity, from, to, seconds, angle => Widget.Angle = angle);
    }
}
