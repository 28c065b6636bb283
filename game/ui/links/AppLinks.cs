/*
 * Turns the configured addresses and ids into links and hands them to the host. Each Open method
 * composes an address, and the private Open is the one gate through which they all pass, ending in
 * either the host or a Notice.
 */
namespace Kobbler.Game;

/// <summary>Opens outside pages. An address that is not set, or is not of a harmless kind, opens nothing and says so.</summary>
public static class AppLinks
{
    public static bool HasFacebookApp => Host.Options.IsAppInstalled("com.facebook.katana");

    public static bool HasTwitterApp => Host.Options.IsAppInstalled("com.twitter.android");

    public static string FacebookAppLink => EndingIn("fb://page/", Links.FacebookPageId);

    static LinkSettings Links => Host.Settings.Links;

    public static void OpenPrivacyPolicy() => Open(Links.Site.TrimEnd('/') + "/privacy-policy/");

    public static void OpenMoreGames() => Open(EndingIn(Links.Store.TrimEnd('/') + "/store/apps/dev?id=", Links.DeveloperId));

    public static void OpenMerch() => Open(Links.Site.TrimEnd('/') + "/redirect/kobbler_merch.html");

    public static void OpenFacebook() => Open(HasFacebookApp ? FacebookAppLink : Links.FacebookPage);

    public static void OpenTwitter() =>
        Open(HasTwitterApp ? EndingIn("twitter://user?screen_name=", Links.TwitterHandle) : Links.TwitterPage);

    /// <summary>
    /// An unset id gives no address at all, which Open answers with the notice. Escaping keeps an
    /// id in one piece: "a&amp;b" becomes "a%26b".
    /// </summary>
    static string EndingIn(string start, string id) => id == "" ? "" : start + Uri.EscapeDataString(id);

    static void Open(string address)
    {
        // Uri lowercases the scheme, so capitals in a setting do no harm. A bare path fails to
        // parse or becomes a file link, depending on the platform, and is refused either way.
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "https" or "fb" or "twitter")
        {
            Host.Options.OpenLink(link);
        }
        else
        {
            Notice.Show("LINK_NOT_SET");
        }
    }
}
