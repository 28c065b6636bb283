/*
 * Fills a popup that celebrates a newly earned skin. The title is fixed, while SkinPopup sets the
 * picture and calls SetTexts to put the skin's name into the message whenever it is enabled.
 */
namespace Kobbler.Game;

/// <summary>Announces a skin that was earned in the menus.</summary>
public sealed class SkinUnlockedPopup(Image picture, Localize message) : SkinPopup(picture)
{
    public static Layout Layout()
    {
        // The ball starts in the worn skin; enabling replaces that art and leaves the smiling face
        // over it.
        Layout ball = Portraits.Ball("smile", 250), message = Kit.PopupMessage("SKIN_UNLOCKED_MESSAGE");
        var popup = new SkinUnlockedPopup(ball.Get<Image>(), message.Get<Localize>());
        Layout picture = Ui.Box("Picture").Sized(370).Holding(
            Ui.Picture("ui/popups#rays").At(0, 0).Sized(510, 382).With(new Breeze { Spin = 20 }),
            ball,
            StarBurst.Layout(16, 620, 330));
        return Kit.Popup(picture, Kit.PopupTitle("SKIN_UNLOCKED_TITLE"), message, Kit.Okay(popup.OnOkButtonClick).As(out Button okay))
            .With(popup).Focusing(okay);
    }

    protected override void SetTexts() => message.SetParameter("SKIN_NAME", SkinsMenu.NameTerm(SkinIndex), localisable: true);
}
