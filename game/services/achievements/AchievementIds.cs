/*
 * Turns the game's own achievement numbers into the identifiers that each store expects. Two lists
 * are built once, one from a number pattern and one from names, and GetId picks between them by
 * the build's version. Both lists start at index 0 while achievements start at 1, hence the
 * subtraction in GetId.
 */
namespace Kobbler.Game;

/// <summary>The stores' identifiers for achievements 1 to 80.</summary>
public static class AchievementIds
{
    public const int iMin = 1;
    public const int iMax = 80;

    /// <summary>The twelve characters with which each of the game service's identifiers begins.</summary>
    public const string ApplicationPrefix = "KobblerLocal";

    /// <summary>
    /// The position is the achievement's number: the ninth name, "Bossloss", belongs to achievement
    /// 9. Inserting or reordering names would shift the identifiers of those after it. The array
    /// must also stay above AndroidAmazonAppstoreIds, since static initialisers run in textual
    /// order and that list reads it.
    /// </summary>
    static readonly string[] Names =
    [
        "Runningjumpstar", "Pitfall", "Laidout", "Hammerofjustice", "Riskystar",
        "Loopofdeath", "Atablow", "Clever", "Bossloss", "Goredtodeath",
        "Scubaball", "Holdon", "Farsideofthemoon", "Episode1Perfect", "Episode2Perfect",
        "Episode3Perfect", "Assassinball", "Takeoff", "TheKarateKid", "Giantslalom",
        "Megamind", "Swingstar", "Easyrider", "Thanksbox", "Naughtyninja",
        "Halfandhalf", "Almostdead", "Perfectbalance", "Disassemblybelt", "Doodlerobot",
        "Unduerisk", "Buttontraps", "Unsafechain", "Deadlythanks", "Boombox",
        "Burneddown", "Mortalblow", "Atfullspeed", "Topspeed", "Maximumspeed",
        "Flawlessvictory", "Boringstars", "Troublesomestars", "Inhumanstars", "Crazyjumper",
        "Lawofgravity", "Showmercy", "Godsmercy", "Infinitemercy", "Hundredtoone",
        "Heartlessness", "Refinementofcruelty", "Stargazer", "Lodestar", "Luckystar",
        "Episode1Champion", "Episode2Champion", "Episode3Champion", "Episode4Champion", "Episode4Perfect",
        "Obstaclerace", "Shoveup", "Slamdunk", "Jumpingrope", "Tardigo",
        "Amazingzigzag", "Invinciblebox", "Deathray", "Damngravitation", "Safemoon",
        "Episode5Champion", "Episode5Perfect", "Suckerpunch", "Rainyday", "Bunnyhop",
        "Luckyball", "Bigbang", "Perfectsoldier", "Braveknight", "Walkingonspikes",
    ];

    /// <summary>
    /// Range takes a start and a count, so iMax serves as the count only because iMin is 1. Numbers
    /// are padded to two digits: 9 ends in "Feat09".
    /// </summary>
    public static IReadOnlyList<string> AndroidGooglePlayIds { get; } =
        [.. Enumerable.Range(iMin, iMax).Select(i => $"{ApplicationPrefix}Feat{i:00}")];

    public static IReadOnlyList<string> AndroidAmazonAppstoreIds { get; } = [.. Names.Select(name => "Kobbler_" + name)];

    /// <summary>Null for an index that is out of range, and in a build that has no identifiers.</summary>
    public static string? GetId(int i)
    {
        // Checked before the version, so neither list is indexed out of bounds.
        if (i is < iMin or > iMax)
        {
            return null;
        }

        if (GameVersion.IsAndroidGooglePlayVersion)
        {
            return AndroidGooglePlayIds[i - 1];
        }

        return GameVersion.IsAndroidAmazonAppstoreVersion ? AndroidAmazonAppstoreIds[i - 1] : null;
    }
}
