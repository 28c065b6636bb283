/*
 * Holds the fixed table of achievements from which the local game service and its screens work.
 * The order of All is the order of the album, which cuts it into pages of eight, while an entry's
 * Index is its lasting identity: it selects the service id and the text terms, and it is the key
 * of the saved steps. Callers look entries up by index through Get or by service id through Find.
 * The player's progress is kept in LocalProfile, not here.
 */
namespace Kobbler.Game;

/// <summary>The 80 achievements, in the order of their screen. Titles and descriptions are terms in assets/text/.</summary>
public static class AchievementCatalogue
{
    /// <summary>
    /// Position and Index are independent: 47 stands second, yet its terms are ACH_0047 and
    /// ACH_0047_TEXT. Moving an entry changes only the album, but changing an Index attaches a
    /// player's saved steps to another achievement. An entry without TotalSteps has 1 and is
    /// reached through Unlock; one with more is reached through SetStepsAtLeast. Completion is
    /// worked out from the saved steps, so raising a total from 15 to 20 makes a finished
    /// achievement unfinished again.
    /// </summary>
    public static IReadOnlyList<AchievementDefinition> All { get; } =
    [
        // Windmill Downs
        new(1, "downs", "star", "up"),
        new(47, "downs", "crate", "heart"),
        new(42, "downs", "nostar"),
        new(2, "downs", "boulder", "crate"),
        new(5, "downs", "star", "water"),
        new(3, "downs", "cart", "crate"),
        new(6, "downs", "loop"),
        new(38, "downs", "clock", "speed"),
        new(4, "downs", "crate", "down"),
        new(10, "downs", "pot", "bandage"),
        new(8, "downs", "bulb"),
        new(7, "downs", "crates", "pow"),

        // Sawmill Wood
        new(17, "wood", "crates", "up"),
        new(19, "wood", "ninja", "pow"),
        new(21, "wood", "bulb", "saw"),
        new(23, "wood", "log", "water"),
        new(18, "wood", "seesaw", "up"),
        new(20, "wood", "zigzag", "saw"),
        new(45, "wood", "ball", "up"),
        new(24, "wood", "crate", "up"),
        new(25, "wood", "ninja", "bandage"),
        new(22, "wood", "swing", "star"),
        new(27, "wood", "saw", "speed"),

        // The Crateworks
        new(29, "works", "belt", "pow"),
        new(35, "works", "bomb", "bandage"),
        new(31, "works", "hammer", "star"),
        new(30, "works", "bomb", "shield"),
        new(28, "works", "seesaw", "star"),
        new(34, "works", "chain", "crate"),
        new(32, "works", "button"),
        new(33, "works", "chain", "down"),

        // Far Side
        new(67, "moon", "alien", "bandage"),
        new(64, "moon", "laser", "up"),
        new(13, "moon", "moon"),
        new(66, "moon", "zigzag", "down"),
        new(62, "moon", "crate", "flip"),
        new(65, "moon", "clock", "laser"),
        new(61, "moon", "hammer", "flip"),
        new(63, "moon", "basket"),
        new(70, "moon", "crown", "moon"),

        // Thornhollow
        new(77, "hollow", "boom", "pow"),
        new(75, "hollow", "cart", "speed"),
        new(74, "hollow", "umbrella"),
        new(73, "hollow", "key", "bandage"),
        new(78, "hollow", "shield"),
        new(76, "hollow", "key", "star"),
        new(79, "hollow", "crown", "heart"),

        // Feats that span several levels
        new(9, "teal", "crown", TotalSteps: 3),
        new(41, "teal", "crown", "shield", TotalSteps: 3),
        new(39, "teal", "speed", "clock", TotalSteps: 2),
        new(40, "berry", "speed", "clock", TotalSteps: 3),
        new(43, "teal", "nostar", TotalSteps: 2),
        new(44, "berry", "nostar", TotalSteps: 3),
        new(46, "teal", "ball", "down", TotalSteps: 3),
        new(48, "teal", "heart", "crate", TotalSteps: 2),
        new(49, "berry", "heart", "crate", TotalSteps: 3),

        // Totals
        new(53, "teal", "star", TotalSteps: 100),
        new(54, "berry", "stars", TotalSteps: 500),
        new(55, "moon", "stars", "crown", TotalSteps: 1000),
        new(50, "teal", "crate", "pow", TotalSteps: 100),
        new(51, "berry", "crates", "pow", TotalSteps: 250),
        new(52, "moon", "crates", "crown", TotalSteps: 500),

        // Gold in a whole volume
        new(14, "downs", "medal", TotalSteps: 15),
        new(15, "wood", "medal", TotalSteps: 15),
        new(16, "works", "medal", TotalSteps: 15),
        new(60, "moon", "medal", TotalSteps: 15),
        new(72, "hollow", "medal", TotalSteps: 15),
        new(56, "downs", "clock", "medal", TotalSteps: 15),
        new(57, "wood", "clock", "medal", TotalSteps: 15),
        new(58, "works", "clock", "medal", TotalSteps: 15),
        new(59, "moon", "clock", "medal", TotalSteps: 15),
        new(71, "hollow", "clock", "medal", TotalSteps: 15),

        // Five mishaps of a kind
        new(11, "berry", "water", "bandage"),
        new(12, "berry", "down", "bandage"),
        new(26, "berry", "saw", "bandage"),
        new(37, "berry", "hammer", "bandage"),
        new(36, "works", "laser", "bandage"),
        new(68, "moon", "laser", "alien"),
        new(69, "berry", "flip", "bandage"),
        new(80, "berry", "thorns", "bandage"),
    ];

    /// <summary>
    /// Must stay below All: static initialisers run in the order of the text, so above it All would
    /// still be null. Two entries with the same id make ToDictionary throw, which fails the first
    /// use of the class.
    /// </summary>
    static readonly Dictionary<string, AchievementDefinition> ById = All.ToDictionary(achievement => achievement.Id);

    /// <summary>
    /// Searches from the start of the list and throws InvalidOperationException when no entry has
    /// the index.
    /// </summary>
    public static AchievementDefinition Get(int index) => All.First(achievement => achievement.Index == index);

    /// <summary>
    /// Null for an unknown id, which LocalGameService turns into a refused report.
    /// </summary>
    public static AchievementDefinition? Find(string id) => ById.GetValueOrDefault(id);
}
