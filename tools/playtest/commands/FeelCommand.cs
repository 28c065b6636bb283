/*
 * Passes the optional gravity to Feel.Write with the console as its output; left out, it arrives
 * as null rather than zero.
 */
using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that measures the ball.</summary>
sealed class FeelCommand : Command
{
    public FeelCommand()
        : base("feel", "Measure the ball's speed, jump, reach and stopping distance")
    {
        var gravity = new Option<float?>("--gravity") { Description = "A level's gravity, such as -12", HelpName = "G" };
        Add(gravity);
        SetAction(given => Feel.Write(given.GetValue(gravity), Console.Out));
    }
}
