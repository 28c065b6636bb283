/*
 * Pictures each view and popup by its name and checks that it is what ends up on the screen. Each
 * row runs in an engine of its own, so nothing that an earlier row opened can make a later one
 * pass.
 */
using Kobbler.Playtest;

namespace Kobbler.Tests;

public class ShotTests : EngineTest
{
    // Each is reached its own way: through the flow, over the menu that opens it, or as a developer reaches it.
    [FreshTheory]
    [InlineData("MainMenu")]
    [InlineData("LevelSelectMenu")]
    [InlineData("SkinsMenu")]
    [InlineData("SettingsMenu")]
    [InlineData("MoreSettingsMenu")]
    [InlineData("AboutMenu")]
    [InlineData("MainBackground")]
    [InlineData("GameMenu")]
    [InlineData("PauseMenu")]
    [InlineData("PauseMenu", true)]
    [InlineData("PlayerAgePopup")]
    [InlineData("CloudOfferPopup")]
    [InlineData("ExitGamePopup")]
    [InlineData("ResetGamePopup")]
    [InlineData("SkinLockedPopup")]
    [InlineData("SkinUnlockedPopup")]
    [InlineData("MerchOfferPopup")]
    [InlineData("AchievementsPopup")]
    [InlineData("LeaderboardPopup")]
    [InlineData("DebugPanelPopup")]
    [InlineData("PinEntryPopup")]
    public void EveryViewAndPopupCanBePicturedByName(string name, bool timeAttack = false)
    {
        Shot.OfScreen(name, new HostOptions(), seconds: 0.5f, timeAttack);
        // The name may belong to a view or to a popup, and either one being visible is enough.
        Assert.True(Views.IsVisible(name) || Popups.Visible.Any(popup => popup.Entity.Name == name), $"{name} is not shown.");
        // Checked both ways, so a row without the flag also proves that time mode stayed off.
        Assert.Equal(timeAttack, TimeMode.IsActive);
    }
}
