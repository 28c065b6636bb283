/*
 * Builds a row of four age slots and saves the player's choice. A click passes through Choose,
 * which stores the rank, raises PlayerAgeClicked so that the slots change their looks, and closes
 * the popup after a short delay. Once the popup has finished hiding, the main background is hidden
 * and GameManager is told.
 */
namespace Kobbler.Game;

/// <summary>Asks for the player's age group, at the first start and from the more-settings menu.</summary>
public sealed class PlayerAgePopup : PopupController
{
    /// <summary>Long enough to see which button was chosen.</summary>
    const float HideDelay = 0.3f;

    /// <summary>
    /// Slots listen only while enabled. The empty first handler lets the event be raised without a
    /// null check.
    /// </summary>
    public static event Action PlayerAgeClicked = () => { };

    public static Layout Layout()
    {
        var popup = new PlayerAgePopup();
        Layout[] slots =
        [
            AgeRankButtonVariations.Layout(PlayerAge.AgeRankType.General, popup.OnAgeRankGButtonClick),
            AgeRankButtonVariations.Layout(PlayerAge.AgeRankType.ParentalGuidance, popup.OnAgeRankPGButtonClick),
            AgeRankButtonVariations.Layout(PlayerAge.AgeRankType.Teen, popup.OnAgeRankTButtonClick),
            AgeRankButtonVariations.Layout(PlayerAge.AgeRankType.MatureAudience, popup.OnAgeRankMAButtonClick),
        ];
        // Pairs each slot with the next: 0 with 1, 1 with 2, 2 with 3. The first slot is left
        // without a Left and the last without a Right.
        foreach ((Layout left, Layout right) in slots.Zip(slots[1..]))
        {
            left.Get<AgeRankButtonVariations>().Right = right.Get<AgeRankButtonVariations>();
            right.Get<AgeRankButtonVariations>().Left = left.Get<AgeRankButtonVariations>();
        }

        Layout ball = Portraits.Ball("smile", 270).Holding(Ui.Picture("ui/popups#hat").At(62, 150).Sized(260, 195).Turned(-20));
        Layout ranks = Ui.Box("Ranks").Holding(Kit.Row("Row", 60, slots).Moved(0, -14));
        return Kit.Popup(ball, Kit.PopupTitle("AGE_TITLE"), Kit.PopupMessage("AGE_MESSAGE"), ranks)
            .With(popup).Focusing(slots[0].Get<Button>()).Set<Popup>(it => it.HideFinished += popup.OnPopupHideFinished);
    }

    public void OnAgeRankGButtonClick() => Choose(PlayerAge.SetAgeRankAsGeneral);

    public void OnAgeRankPGButtonClick() => Choose(PlayerAge.SetAgeRankAsParentalGuidance);

    public void OnAgeRankTButtonClick() => Choose(PlayerAge.SetAgeRankAsTeen);

    public void OnAgeRankMAButtonClick() => Choose(PlayerAge.SetAgeRankAsMatureAudience);

    public void OnPopupHideFinished()
    {
        Views.Hide("MainBackground");
        GameManager.SendEvent("AgeRanked");
    }

    void Choose(Action setAgeRank)
    {
        // Saved before the event, because each slot reads the rank back from PlayerAge to choose
        // its look.
        setAgeRank();
        PlayerAgeClicked();
        After(HideDelay, Close);
    }
}
