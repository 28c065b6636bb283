using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The arguments and options that several verbs take.</summary>
static class Inputs
{
    public static Argument<int> Level() => new("LEVEL") { Description = "The level's number" };

    public static Argument<string> Picture() => new("OUT.png") { Description = "The picture to write" };

    public static Option<string?> Route() => new("--route") { Description = "The route to play, in place of gold", HelpName = "NAME" };

    public static Option<int> Seed() =>
        new("--seed") { Description = "Seeds chance, lag and mashing", HelpName = "N", DefaultValueFactory = _ => 1 };

    public static Option<int> FrameRate() => Number("--fps", "Frames a second", usual: 60, least: 10);

    public static Option<int> Number(string name, string description, int usual, int least) => new(name)
    {
        Description = description,
        HelpName = "N",
        DefaultValueFactory = _ => usual,
        CustomParser = result => Checked(result, int.TryParse(result.Tokens[0].Value, out int n) && n >= least ? n : (int?)null, $"{least} or more") ?? 0,
    };

    public static Option<Interval?> Interval(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "FROM:TO",
        CustomParser = result => Checked(result, Playtest.Interval.Parse(result.Tokens[0].Value), "FROM:TO"),
    };

    public static Option<int[]> Size(int width, int height) => new("--size")
    {
        Description = "The pixels of a frame",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [width, height],
        CustomParser = result => Checked(
            result,
            result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int n) ? n : 0).ToArray() is [> 0, > 0] size ? size : null,
            "WxH"),
    };

    static T Checked<T>(System.CommandLine.Parsing.ArgumentResult result, T value, string expected)
    {
        if (value is null)
        {
            result.AddError($"Expected {expected}, not '{result.Tokens[0].Value}'.");
        }

        return value;
    }
}
