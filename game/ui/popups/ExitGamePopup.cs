/*
 * Builds the exit question and carries out the answer: YES quits, while NO lifts the pause and
 * closes the popup. NO is also the back button.
 */
namespace Kobbler.Game;

/// <summary>Asks whether to leave the game, which its opener has paused.</summary>
public sealed class ExitGamePopup : PopupController
{
    public static Layout Layout()
    {
        var popup = new ExitGamePopup();
        Layout answers = Kit.Answers(("NO", Cloth.Teal), ("YES", Cloth.Coral), out Layout no, out Layout yes);
        no.AsBack().Leaves(popup.OnNoButtonClick);
        yes.Leaves(popup.OnYesButtonClick);
        return Kit.Popup(Portraits.Ball("sad", 270), Kit.PopupTitle("EXIT_TITLE"), Kit.PopupMessage("EXIT_MESSAGE"), answers)
            .With(popup).Focusing(no.Get<Button>());
    }

    public void OnYesButtonClick() => Runtime.Quit();

    public void OnNoButtonClick()
    {
        // Neither Close nor the base class's OnDisable asks PauseManager to unpause, so it is done
        // here.
        PauseManager.Unpause();
        Close();
    }
}
