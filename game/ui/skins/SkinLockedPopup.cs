/*
 * Fills a popup with the name of a locked skin and the way to earn it. SkinPopup swaps in the
 * skin's picture and calls SetTexts on each enabling, so the index has to be set beforehand.
 */
namespace Kobbler.Game;

/// <summary>Tells how a locked skin is earned.</summary>
public sealed class SkinLockedPopup(Image picture, Localize title, Localize message) : SkinPopup(picture)
{
    public static Layout Layout()
    {
        // Skin 2 is only a starting picture. The image passed on is the ball's own, so the face
        // and the padlock stay when the art changes.
        Layout ball = Portraits.Ball(2, 270).Holding(SkinButton.Padlock(130).At(105, -62));
        Layout title = Kit.PopupTitle(""), message = Kit.PopupMessage("");
        var popup = new SkinLockedPopup(ball.Get<Image>(), title.Get<Localize>(), message.Get<Localize>());
        return Kit.Popup(ball, title, message, Kit.Okay(popup.OnOkButtonClick).As(out Button okay)).With(popup).Focusing(okay);
    }

    protected override void SetTexts()
    {
        // Skins without an entry get the literal text; skin 2, for one, takes its own message term
        // below.
        string achievement = SkinIndex switch
        {
            3 => Terms.Get("ACH_0015"),
            4 => Terms.Get("ACH_0014"),
            6 => Terms.Get("ACH_0009"),
            7 => Terms.Get("ACH_0016"),
            8 => Terms.Get("ACH_0013"),
            _ => "ACHIEVEMENT NAME",
        };
        title.Term = SkinsMenu.NameTerm(SkinIndex);
        message.Term = SkinIndex switch
        {
            MainMenu.SocialSkin => "SKIN_NEED_SOCIAL",
            2 => "SKIN_NEED_RATEAPP",
            _ => "SKIN_NEED_ACH",
        };
        message.SetParameter("ACHIEVEMENT_NAME", achievement, localisable: true);
    }
}
