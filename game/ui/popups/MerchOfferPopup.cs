/*
 * Builds an offer with two answers. The store answer opens the merchandise page and closes the
 * popup shortly after; the other just closes it, and is also what the back key clicks.
 */
namespace Kobbler.Game;

/// <summary>Offers the merchandise page after a volume.</summary>
public sealed class MerchOfferPopup : PopupController
{
    public static Layout Layout()
    {
        var popup = new MerchOfferPopup();
        Layout answers = Kit.Answers(("NOT_NOW", Cloth.Lilac), ("MERCH_STORE", Cloth.Gold), out Layout close, out Layout store);
        close.AsBack().Leaves(popup.OnCloseButtonClick);
        store.Leaves(popup.OnStoreButtonClick);
        Layout shirt = Ui.Picture("ui/popups#shirt").Sized(400, 300).Holding(Portraits.Ball(1, 104).At(0, -14));
        return Kit.Popup(shirt, Kit.PopupTitle("MERCH_TITLE"), Kit.PopupMessage("MERCH_MESSAGE"), answers)
            .With(popup).Focusing(close.Get<Button>());
    }

    public void OnStoreButtonClick()
    {
        AppLinks.OpenMerch();
        // The popup stays up for 0.2 seconds after the page is asked for.
        After(0.2f, Close);
    }

    public void OnCloseButtonClick() => Close();
}
