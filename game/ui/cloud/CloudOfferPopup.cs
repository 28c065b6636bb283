/*
 * Wires two answers that both lead to Close. NO closes at once; YES shuts the menu before the
 * click and asks for a sign-in, and the popup closes only when the yes button reports success,
 * half a second after the player is signed in. A sign-in that fails leaves the popup open for
 * another try.
 */
namespace Kobbler.Game;

/// <summary>Offers the cloud save as the game starts.</summary>
public sealed class CloudOfferPopup(CloudOfferYesButton yesButton) : PopupController
{
    public static Layout Layout()
    {
        var yesButton = new CloudOfferYesButton();
        var popup = new CloudOfferPopup(yesButton);
        Layout answers = Kit.Answers(("NO", Cloth.Lilac), ("YES", Cloth.Gold), out Layout no, out Layout yes);
        no.AsBack().Leaves(popup.OnNoButtonClick);
        yes.With(yesButton).OnPreClick(popup.OnYesButtonPreClick).OnClick(popup.OnYesButtonClick);
        Layout picture = Ui.Picture("ui/popups#cloud").Sized(400, 300);
        return Kit.Popup(picture, Kit.PopupTitle("CLOUD_ANDROID"), Kit.PopupMessage("").With(new CloudOfferMessage()), answers)
            .With(popup).Focusing(yes.Get<Button>()).Set<Popup>(it => it.HideFinished += popup.OnPopupHideFinished);
    }

    public void OnYesButtonPreClick() => yesButton.OnPreClick();

    public void OnYesButtonClick() => yesButton.OnClick();

    public void OnNoButtonClick() => Close();

    public void OnPopupHideFinished()
    {
        // This waits for the hide to finish, so the background stays and the flow gets no event
        // while the popup is still going.
        Views.Hide("MainBackground");
        GameManager.SendEvent("CloudOffered");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloudOfferYesButton.ButtonSucceeded += Close;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloudOfferYesButton.ButtonSucceeded -= Close;
    }
}
