/*
 * Checks which addresses the menu's buttons open, what happens when an address cannot be used, and
 * that a TV offers no links. No browser is involved: BootWith collects each link in Opened, in the
 * order of the presses, and the tests compare that list.
 */
using static Kobbler.Tests.Hands;

namespace Kobbler.Tests;

public class LinkTests : MenuTest
{
    [FreshTheory]
    [InlineData(false, "https://faces.test/kobbler", "https://birds.test/kobbler")]
    [InlineData(true, "fb://page/42", "twitter://user?screen_name=a%26b")]
    public void EachButtonOpensItsAddress(bool hasApps, string facebook, string twitter)
    {
        // The handle contains an ampersand to show that it is escaped: a&b must appear as a%26b in
        // the app's address.
        var links = new LinkSettings
        {
            Site = "https://maker.test/",
            Store = "https://store.test",
            DeveloperId = "7",
            FacebookPage = "https://faces.test/kobbler",
            FacebookPageId = "42",
            TwitterPage = "https://birds.test/kobbler",
            TwitterHandle = "a&b",
        };
        BootWith(Means.Mouse, options: new() { Settings = Settings.Load() with { Links = links }, IsAppInstalled = _ => hasApps });
        LevelIndex.Open = 2;

        // The second social page has no skin left to give, and so no popup.
        Use("FacebookButton", "OkButton", "TwitterButton", "MoreGamesButton");
        Use("SettingsButton", "PrivacyPolicyButton", "BackButton", "MerchButton");
        // The merch page is reached by the menu button and by the popup's yes, hence its two
        // entries at the end of the list.
        Popups.Show("MerchOfferPopup");
        Use("YesButton");
        WaitFor("PlayButton");

        const string Merch = "https://maker.test/redirect/kobbler_merch.html";
        Assert.Equal(
            [facebook, twitter, "https://store.test/store/apps/dev?id=7", "https://maker.test/privacy-policy/", Merch, Merch], Opened);
    }

    [FreshTheory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://plain.test")]
    public void AnAddressThatIsUnsetOrUnsafeOpensNothingAndSaysSoButStillEarnsTheSkin(string page)
    {
        // The same bad address serves as social page and as site, so both the button and OpenMerch
        // are refused.
        var links = new LinkSettings { Site = page, TwitterPage = page };
        BootWith(Means.Mouse, options: new() { Settings = Settings.Load() with { Links = links } });
        Use("TwitterButton");
        AppLinks.OpenMerch();
        WaitFor("OkButton");

        Assert.Empty(Opened);
        Assert.Equal((1, Terms.Get("LINK_NOT_SET")), (Shown("Notice").Get<Group>().Alpha, TextOf("Notice")));
        // The skin is given for the press itself, whether or not a page was opened.
        Assert.Contains("Tomato", TextOf("SkinUnlockedPopup"));
        Assert.True(PlayerSkins.IsSkinUnlocked(5));
    }

    [FreshFact]
    public void ATvShowsNoLink()
    {
        BootWith(Means.Tv);
        LevelIndex.Open = 2;
        Use("SettingsButton");
        Assert.False(Named("PrivacyPolicyButton").Active);
        Back();
        WaitFor("PlayButton");
        // Both must be out of the scene, since either one being active makes the condition true.
        Assert.False(Named("MerchButton").ActiveInScene || Named("Links").ActiveInScene);
    }
}
