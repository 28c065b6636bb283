/*
 * Takes one picture of a level or of a named screen and saves it as a PNG. The log handler, the
 * screen size and the input flags are set first, so that they hold while the level or screen runs.
 * The errors logged on the way then decide the exit code.
 */
using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that takes one frame.</summary>
sealed class ShotCommand : PlayingCommand
{
    readonly Argument<string> subject = new("NAME") { Description = "A level's number, or a view's, popup's or film's name" };
    readonly Argument<string> picture = Inputs.Picture();
    readonly Option<string?> route = Inputs.Route();
    readonly Option<float> at = Inputs.Value("--at", "S", "Seconds from its start, or from the respawn when resumed", usual: 3f);
    readonly Option<(int Width, int Height)> size = Inputs.Size(1280, 720);
    readonly Option<string> language = Inputs.Value("--language", "CODE", "A language tag", usual: "en");
    readonly Option<DeviceKind> device = new("--device") { Description = "The kind of device to act as" };

    public ShotCommand()
        : base("shot", "Take one frame of a level, view, popup or film")
    {
        Add(subject);
        Add(picture);
        foreach (Option option in new Option[] { route, at, size, language, device })
        {
            Add(option);
        }
    }

    protected override bool Run(ParseResult given)
    {
        List<string> errors = [];
        // Only errors are kept; for other log levels the target is null and the line is dropped.
        // Subscribing later would miss errors from loading and play.
        Log.Written += (level, line) => (level == Log.Level.Error ? errors : null)?.Add(line);
        Screen.Resize(given.GetValue(size).Width, given.GetValue(size).Height);
        var options = new HostOptions { SystemLanguage = given.GetRequiredValue(language), Device = given.GetValue(device) };
        Input.TouchSupported = options.Device == DeviceKind.Handheld;
        Input.MousePresent = options.Device == DeviceKind.Desktop;
        string name = given.GetRequiredValue(subject);
        // Both 7 and Level7 mean level 7; a name that leaves no whole number goes to OfScreen.
        if (int.TryParse(name.Replace("Level", ""), out int number))
        {
            var level = Level.FromAssets(number);
            Plan plan = PlanIfAny(level, given.GetValue(route), given) ?? new Plan(Route: null);
            Shot.OfLevel(new Rig(level, options), plan, given.GetValue(at));
        }
        else
        {
            // Time attack is passed separately here because a screen has no plan to carry it.
            Shot.OfScreen(name, options, given.GetValue(at), InTimeAttack(given));
        }

        Renderer.SavePng(given.GetRequiredValue(picture));
        // The picture is saved even after errors. A repeated error is printed once, but a single
        // one is enough to fail the verb.
        errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        return errors.Count == 0;
    }
}
