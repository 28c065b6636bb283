using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that kills the game while it saves, again and again, and sees that its progress loads each time.</summary>
sealed class KillCommand : Command
{
    readonly Option<int> seed = Inputs.Seed();
    readonly Option<int> times = Inputs.Number("--times", "Kills in all", usual: 200, least: 1);
    readonly Option<string?> saveIn = new("--save-in") { Hidden = true };

    public KillCommand()
        : base("kill", "Kill the game at random moments while it saves; its progress must load, no lower than the last save")
    {
        Array.ForEach<Option>([seed, times, saveIn], Add);
        SetAction(given => given.GetValue(saveIn) is { } folder
            ? Saver.Run(folder)
            : Row.Report([new Kills(given.GetValue(seed), given.GetValue(times)).Play()], withCount: true));
    }
}
