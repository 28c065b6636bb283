/*
 * Hands the command line to the chosen subcommand and gives its result as the exit code, or 1
 * after a foreseen failure.
 */
using System.CommandLine;
using Kobbler.Playtest;

var root = new RootCommand("Examines Kobbler's levels with no display; see docs/routes.md")
{
    new ProveCommand(),
    new TraceCommand(),
    new MapCommand(),
    new StripCommand(),
    new ShotCommand(),
    new FeelCommand(),
    new FuzzCommand(),
    new KillCommand(),
    new BenchCommand(),
};

try
{
    Runtime.Start(seed: 1, typeof(MainScene).Assembly);
    // With the default handler off, a command's exception leaves Invoke and reaches the catch
    // below.
    var plainly = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
    return root.Parse(args).Invoke(plainly);
}
catch (Exception mistake) when (mistake is ContentException or PlaytestException or IOException)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
