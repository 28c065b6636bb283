/*
 * Defines the strip verb: its fields declare the arguments and options, the constructor registers
 * them with the base command, and Run hands the planned route and a new rig to Strip.Save, which
 * makes the picture at the given path. The verb counts as done if the journal that comes back
 * holds no foul.
 */
using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that makes a sheet of frames.</summary>
sealed class StripCommand : PlayingCommand
{
    readonly Argument<int> number = Inputs.Level();
    readonly Argument<string> picture = Inputs.Picture();
    readonly Option<string?> route = Inputs.Route();
    readonly Option<Interval?> seconds = Inputs.Interval("--seconds", "Show only this part of the route");
    readonly Option<int> frames = Inputs.Number("--frames", "How many frames", usual: 12, least: 1);
    readonly Option<(int Width, int Height)> size = Inputs.Size(640, 360);

    public StripCommand()
        : base("strip", "Make a sheet of frames along a route, as the player sees them")
    {
        Add(number);
        Add(picture);
        // Options held in fields are not parsed until they are added, so a new one must join this
        // list too.
        foreach (Option option in new Option[] { route, seconds, frames, size })
        {
            Add(option);
        }
    }

    protected override bool Run(ParseResult given)
    {
        Screen.Resize(given.GetValue(size).Width, given.GetValue(size).Height);
        var level = Level.FromAssets(given.GetValue(number));
        Plan plan = PlanFor(level, given.GetValue(route) ?? "gold", given);
        string path = given.GetRequiredValue(picture);
        Journal attempt = Strip.Save(new Rig(level), plan, given.GetValue(seconds), given.GetValue(frames), path);
        Console.WriteLine(attempt.Outcome);
        return attempt.Foul is null;
    }
}
