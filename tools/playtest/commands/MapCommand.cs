/*
 * Draws a level, or a part of it, to a picture, with the path of a played route if there is one.
 * The rig first starts the level without a route, then plays the plan to get the journal, and is
 * then brought to the moment to show before LevelMap draws. The base class supplies the plan and
 * turns the result into the exit code.
 */
using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that draws a whole level.</summary>
sealed class MapCommand : PlayingCommand
{
    readonly Argument<int> number = Inputs.Level();
    readonly Argument<string> picture = Inputs.Picture();
    readonly Option<string?> route = Inputs.Route();
    readonly Option<Interval?> across = Inputs.Interval("--x", "Show only this range of x");
    readonly Option<Interval?> upward = Inputs.Interval("--y", "Show only this range of y");
    readonly Option<float?> at = new("--at") { Description = "Show things as they are this far into the route", HelpName = "S" };
    readonly Option<bool> zones = new("--zones") { Description = "Outline the triggers" };
    readonly Option<bool> bare = new("--bare") { Description = "Leave out the grid, the names and the path" };

    public MapCommand()
        : base("map", "Draw the level in its art, with a grid and a route's path")
    {
        Add(number);
        Add(picture);
        foreach (Option option in new Option[] { route, across, upward, at, zones, bare })
        {
            Add(option);
        }
    }

    protected override bool Run(ParseResult given)
    {
        var level = Level.FromAssets(given.GetValue(number));
        var rig = new Rig(level);
        rig.Start(new Plan(Route: null));
        Rect whole = LevelMap.WholeLevel;
        // Null when no route was named and the level has no gold one; the map is then drawn
        // without a path.
        Plan? plan = PlanIfAny(level, given.GetValue(route), given);
        Journal? attempt = plan is null ? null : rig.Play(plan);
        float? moment = given.GetValue(at);
        // Without --at, or without a plan, the level is shown with no route played, by default 0.3
        // seconds in. The journal from the full attempt still supplies the path.
        Shot.OfLevel(rig, moment is null || plan is null ? new Plan(Route: null) : plan, moment ?? 0.3f);

        // Each range falls back on its own, so --x alone keeps the level's full height.
        Interval x = given.GetValue(across) ?? new(whole.Left, whole.Right);
        Interval y = given.GetValue(upward) ?? new(whole.Bottom, whole.Top);
        var area = new Rect(x.From, y.From, x.To, y.To);
        var map = new LevelMap(area, attempt) { ShowsZones = given.GetValue(zones), IsBare = given.GetValue(bare) };
        map.Save(given.GetRequiredValue(picture));
        Console.WriteLine(attempt?.Outcome ?? "no route yet");
        // With no attempt there is no foul, so a level that has no route yet still counts as
        // success.
        return attempt?.Foul is null;
    }
}
