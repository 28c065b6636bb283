using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>A verb that plays one attempt, with the options that say how.</summary>
abstract class PlayingCommand : Command
{
    readonly Option<bool> time = new("--time") { Description = "Play in time attack, as the route 'time' always does" };
    readonly Option<bool> sloppy = new("--sloppy") { Description = "Make each change of input late by up to 100 ms" };
    readonly Option<int?> resume = new("--resume") { Description = "Die at this checkpoint, and play on from it", HelpName = "N" };
    readonly Option<int> seed = Inputs.Seed();
    readonly Option<int> frameRate = Inputs.FrameRate();

    protected PlayingCommand(string name, string description)
        : base(name, description)
    {
        foreach (Option option in new Option[] { time, sloppy, resume, seed, frameRate })
        {
            Add(option);
        }

        SetAction(given => Run(given) ? 0 : 1);
    }

    /// <summary>Answers whether all went well.</summary>
    protected abstract bool Run(ParseResult given);

    protected bool InTimeAttack(ParseResult given) => given.GetValue(time);

    /// <summary>The name 'mash' stands for no route, and 'time' for the gold one where there is no other.</summary>
    protected Plan PlanFor(Level level, string routeName, ParseResult given)
    {
        string name = routeName.Replace('-', ' ');
        Route? route = name switch
        {
            "mash" => null,
            "time" => level.Routes.Time,
            _ => level.Routes[name],
        };
        return new Plan(route)
        {
            TimeAttack = name == "time" || given.GetValue(time),
            Sloppy = given.GetValue(sloppy),
            DieAt = given.GetValue(resume),
            Seed = given.GetValue(seed),
            FrameRate = given.GetValue(frameRate),
        };
    }

    /// <summary>The plan of a picture, which can be taken before the level has any route.</summary>
    protected Plan? PlanIfAny(Level level, string? routeName, ParseResult given) =>
        routeName is null && level.Routes.Find("gold") is null ? null : PlanFor(level, routeName ?? "gold", given);
}
