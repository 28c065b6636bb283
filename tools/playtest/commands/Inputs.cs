/*
 * Builds the arguments and options that the verbs share, a new object at each call, so that their
 * names, defaults and checks agree. Checked options parse their own token and turn a bad one into
 * a parse error through Refuse, which keeps the verb's action from running on it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Kobbler.Playtest;

/// <summary>The arguments and options that several verbs take.</summary>
static class Inputs
{
    public static Argument<int> Level() => new("LEVEL") { Description = "The level's number" };

    public static Argument<string> Picture() => new("OUT.png") { Description = "The picture to write" };

    public static Option<string?> Route() => new("--route") { Description = "The route to play, in place of gold", HelpName = "NAME" };

    public static Option<int> Seed() => Value("--seed", "N", "Seeds chance, lag and mashing", usual: 1);

    public static Option<int> FrameRate() => Number("--fps", "Frames a second", usual: 60, least: 10);

    public static Option<T> Value<T>(string name, string helpName, string description, T usual) =>
        new(name) { Description = description, HelpName = helpName, DefaultValueFactory = _ => usual };

    /// <summary>
    /// The lower bound is checked only on what the user types; the usual value comes from the
    /// default factory, so callers must pass one that is not below the least.
    /// </summary>
    public static Option<int> Number(string name, string description, int usual, int least)
    {
        Option<int> option = Value(name, "N", description, usual);
        option.CustomParser = given => Whole(given.Tokens[0].Value) is int number && number >= least
            ? number
            : Refuse<int>(given, $"{least} or more");
        return option;
    }

    public static Option<Interval?> Interval(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "FROM:TO",
        CustomParser = given => Playtest.Interval.Parse(given.Tokens[0].Value) ?? Refuse<Interval>(given, "FROM:TO"),
    };

    public static Option<(int Width, int Height)> Size(int width, int height)
    {
        Option<(int, int)> option = Value("--size", "WxH", "The pixels of a frame", (width, height));
        // Exactly two positive whole numbers pass: 1280x720 gives (1280, 720), while 1280, 0x720
        // and 1280x are refused.
        option.CustomParser = given => given.Tokens[0].Value.Split('x').Select(Whole).ToArray() is [> 0 and int w, > 0 and int h]
            ? (w, h)
            : Refuse<(int, int)>(given, "WxH");
        return option;
    }

    /// <summary>
    /// Null stands for text that is no number or overflows an int, and fails the callers' number
    /// patterns.
    /// </summary>
    public static int? Whole(string text) => int.TryParse(text, out int number) ? number : null;

    static T? Refuse<T>(ArgumentResult given, string expected)
    {
        given.AddError($"Expected {expected}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
