/*
 * Defines the trace verb, which runs a Trace over a planned route and writes the story to the
 * console. Run loads the level, builds the plan and the list of followed objects, then starts
 * either a rig on the level alone or, with --after, one that begins at an earlier level. The
 * result of the trace is the result of the verb.
 */
using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that tells the story of one attempt.</summary>
sealed class TraceCommand : PlayingCommand
{
    readonly Argument<int> number = Inputs.Level();
    readonly Argument<string[]> route = new("ROUTE") { Description = "The route's name, or mash; by default, gold" };
    readonly Option<string?> watch = new("--watch") { Description = "Objects to follow, such as Crate1,Lift1", HelpName = "NAMES" };
    readonly Option<float> every = Inputs.Value("--every", "S", "Seconds between samples", usual: 1f);
    readonly Option<int?> after = new("--after")
    {
        Description = "First play the gold routes from this level on, one after another, so that the ball rolls in as a campaign brings it",
        HelpName = "N",
    };

    public TraceCommand()
        : base("trace", "Tell where the ball went, what happened, and where the route stuck")
    {
        Add(number);
        Add(route);
        Add(watch);
        Add(every);
        Add(after);
    }

    protected override bool Run(ParseResult given)
    {
        var level = Level.FromAssets(given.GetValue(number));
        // The words of the route are joined with spaces, so the two words a and b reach PlanFor as
        // "a b"; with no words the list becomes gold.
        Plan plan = PlanFor(level, string.Join(' ', (given.GetValue(route) ?? []).DefaultIfEmpty("gold")), given);
        Thing[] watched = [.. (given.GetValue(watch)?.Split(',') ?? []).Select(name => new Thing(name))];
        if (given.GetValue(after) is int first)
        {
            // For level 5, --after 5 is refused, while --after 3 passes and has levels 3 to 4
            // played first.
            string? refusal = first >= level.Number ? $"--after must name a level before {level.Number}."
                : plan.TimeAttack || plan.DieAt is not null ? "--after is for story mode from a level's start: time attack and resumes begin afresh."
                : null;
            if (refusal is not null)
            {
                Console.Error.WriteLine(refusal);
                return false;
            }

            var campaign = new Rig(Level.FromAssets, first);
            return new Trace(campaign, Console.Out) { Watched = watched, Every = given.GetValue(every), Before = (first, level.Number - 1) }.Run(plan);
        }

        return new Trace(new Rig(level), Console.Out) { Watched = watched, Every = given.GetValue(every) }.Run(plan);
    }
}
