/*
 * Builds one slot holding three looks of the same age group and keeps just one of them active. The
 * look follows the rank saved in PlayerAge, which is read on creation and again on each
 * PlayerAgeClicked, so the rank must be saved before that event is raised. Left and Right must be
 * set before creation, when the slots link their buttons for navigation.
 */
namespace Kobbler.Game;

/// <summary>One age group's place in the row, which shows one of three buttons by what has been chosen.</summary>
/// <remarks>It is created after its popup's back key and focus, whose first choices it overrules.</remarks>
[Order(Order.Default + 1)]
public sealed class AgeRankButtonVariations(
    PlayerAge.AgeRankType ageRank, Button selectedAllButton, Button selectedButton, Button unselectedButton)
    : Component
{
    const float Size = 180;

    Button? currentButton;

    public PlayerAge.AgeRankType AgeRank => ageRank;

    public AgeRankButtonVariations? Left { get; set; }

    public AgeRankButtonVariations? Right { get; set; }

    public static Layout Layout(PlayerAge.AgeRankType ageRank, Action choose)
    {
        // Only this text works out the label. The other two looks copy it on creation, so its look
        // stands first among the children.
        var text = new AgeRankText();
        Layout all = Look(Cloth.Teal, text);
        Layout selected = Look(Cloth.Gold, new AgeRankTextCopy(text)).AsBack();
        Layout unselected = Look(Cloth.Lilac, new AgeRankTextCopy(text));
        return Ui.Box("Slot").Sized(Size)
            .With(new AgeRankButtonVariations(ageRank, all.Get<Button>(), selected.Get<Button>(), unselected.Get<Button>()))
            .Holding(all, selected, unselected);

        Layout Look(Cloth cloth, Component label) =>
            Kit.Button(ageRank.ToString(), cloth, float.MaxValue, Kit.Figure("", 68).Inset(20, 0).With(label))
                .Sized(Size).Leaves(choose);
    }

    public void SetButtonVariation()
    {
        PlayerAge.AgeRankType saved = PlayerAge.GetAgeRank();
        // With Teen saved, the Teen slot shows its selected look and the others their unselected
        // one. With Unknown saved, each slot shows selectedAllButton.
        currentButton =
            saved == PlayerAge.AgeRankType.Unknown ? selectedAllButton : saved == ageRank ? selectedButton : unselectedButton;
        foreach (Button look in new[] { selectedAllButton, selectedButton, unselectedButton })
        {
            look.Entity.Active = look == currentButton;
        }

        if (currentButton == selectedButton)
        {
            Entity.GetInParents<PopupNavigation>().SetDefaultAndCurrentButton(selectedButton);
        }

        // Only the selected look is marked as back. Each slot repeats this search after switching,
        // so the last slot's call sees them all up to date and settles the back button.
        Entity.GetInParents<AndroidBackMenu>().UpdateBackButtonWithActiveOnly();
    }

    public void SetLeftRightNavigation()
    {
        // A neighbour that is not yet created has no current button, so that link stays empty for
        // now. The neighbour completes it in both directions when its own turn comes.
        Link(Left?.currentButton, currentButton);
        Link(currentButton, Right?.currentButton);

        static void Link(Button? left, Button? right)
        {
            left?.Right = right;
            right?.Left = left;
        }
    }

    protected override void OnCreate()
    {
        SetButtonVariation();
        SetLeftRightNavigation();
    }

    protected override void OnEnable() => PlayerAgePopup.PlayerAgeClicked += SetButtonVariation;

    protected override void OnDisable() => PlayerAgePopup.PlayerAgeClicked -= SetButtonVariation;
}
