/*
 * Builds the skin-choosing menu and answers its events. Layout makes one SkinsMenu, gives it to
 * the view and wires it up: the end of the slide in calls OnMenuShowFinished, which switches off
 * mainBackObject, and the back button calls OnBackButtonClick, which slides back from this view.
 * Where the game has no links, arriving here also tries to unlock the social skin.
 */
namespace Kobbler.Game;

/// <summary>The eight balls, up in the clouds.</summary>
public sealed class SkinsMenu(Widget mainBackObject) : Component
{
    public const string ViewName = "SkinsMenu";

    const int Columns = 4;

    public static Layout Layout(Widget mainBackObject)
    {
        var menu = new SkinsMenu(mainBackObject);
        var slide = ViewMotion.Slide(Vector2.UnitY, MainMenu.SlideSeconds);
        // Four to a row about the centre: x runs -585, -195, 195, 585, and the integer division
        // puts the first row at y 210 and the second at -210. Buttons count skins from 1.
        IEnumerable<Layout> skins = Enumerable.Range(0, PlayerSkins.NumberOfSkins)
            .Select(i => SkinButton.Layout(i + 1).At((i % Columns - 1.5f) * 390, (0.5f - i / Columns) * 420));
        return Kit.Menu(ViewName, unblockDelay: MainMenu.SlideSeconds, slide, slide).With(menu, new SkinsMenuNavigation())
            .Set<View>(view => view.ShowFinished += menu.OnMenuShowFinished)
            .Holding(
                Scenery.Sky(new SkinsMenuMainBackgroundOffset(170)),
                Kit.AtEdge(Anchor.Top, Kit.Ribbon("SKINS")),
                Kit.BackButton(menu.OnBackButtonClick),
                Ui.Box("Skins").At(0, -52).With(new SmartButtonLocalScale(0.72f), new SharedFontSize()).Holding(skins),
                Ui.Picture("ui/rosette", ImageMode.Pivot).Named("Selector").With(new SkinSelector()));
    }

    /// <summary>The term of a skin's name.</summary>
    public static string NameTerm(int skinIndex) => $"BALL_{skinIndex:00}";

    public void OnBackButtonClick() => MainMenu.SlideBackFrom(ViewName, mainBackObject);

    public void OnMenuShowFinished()
    {
        mainBackObject.Entity.Active = false;
        TryUnlockSocialSkinOnTv();
    }

    /// <summary>A device without links cannot visit the pages that earn this skin, and so is given it.</summary>
    public void TryUnlockSocialSkinOnTv()
    {
        if (GameVersion.HasNoLinks)
        {
            SkinUnlockedPopupManager.TryUnlockSkinAndShowUnlockedPopup(MainMenu.SocialSkin);
        }
    }

    protected override void OnDisable() => PlayerSkins.LoadPlayerSkins();
}
