using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that tells the story of one attempt.</summary>
sealed class TraceCommand : PlayingCommand
{
    readonly Argument<int> number = Inputs.Level();
    readonly Argument<string[]> route = new("ROUTE") { Description = "The route's name, or mash; by default, gold" };
    readonly Option<string?> watch = new("--watch") { Description = "Objects to follow, such as Crate1,Lift1", HelpName = "NAMES" };
    readonly Option<float> every = Inputs.Value("--every", "S", "Seconds between samples", usual: 1f);

    public TraceCommand()
        : base("trace", "Tell where the ball went, what happened, and where the route stuck")
    {
        Add(number);
        Add(route);
        Add(watch);
        Add(every);
    }

    protected override bool Run(ParseResult given)
    {
        var level = Level.FromAssets(given.GetValue(number));
        Plan plan = PlanFor(level, string.Join(' ', (given.GetValue(route) ?? []).DefaultIfEmpty("gold")), given);
        Thing[] watched = [.. (given.GetValue(watch)?.Split(',') ?? []).Select(name => new Thing(name))];
        return new Trace(new Rig(level), Console.Out) { Watched = watched, Every = given.GetValue(every) }.Run(plan);
    }
}
