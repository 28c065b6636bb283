/*
 * Turns the command line into an Options record and hands it to the caller's function. Parse
 * declares the options, with Choice building those that take an enum's name and ParseSize reading
 * the window's size, and then lets System.CommandLine parse and invoke. The custom parsers report
 * bad input as errors on the result instead of throwing, which keeps the caller's function from
 * being run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Kobbler.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string DataFolder, SKSizeI? Size, bool FullScreen, GameVersion.BuildVersionType Variant, DeviceKind Device)
{
    /// <summary>Say so on the standard output once the first frame is shown, and leave: for timing the launch.</summary>
    public bool FirstFrameOnly { get; init; }

    /// <summary>
    /// Inclusive, and applied to width and height alike.
    /// </summary>
    const int LargestSide = 16384;

    /// <summary>
    /// The window also takes this as its minimum size, so a change here moves both limits.
    /// </summary>
    public static SKSizeI SmallestSize { get; } = new(320, 180);

    /// <summary>Calls <paramref name="run"/> unless the arguments are wrong or only ask a question. Gives the exit code.</summary>
    public static int Parse(string[] args, Func<Options, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress is kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserFolder(),
        };
        var size = new Option<SKSizeI?>("--size") { Description = "The window's size", HelpName = "WxH", CustomParser = ParseSize };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 or Alt+Enter switches" };
        // The default is read from a fresh HostOptions, so that it is set in one place.
        Option<GameVersion.BuildVersionType> variant = Choice("--variant", "Which edition to be", new HostOptions().Variant);
        Option<DeviceKind> device = Choice("--device", "Which kind of device to act as", DeviceKind.Desktop);
        variant.HelpName = "NAME";
        // Appended to the description that Choice has set already, so the help follows the enum's
        // members.
        variant.Description += $": {string.Join(", ", Enum.GetNames<GameVersion.BuildVersionType>())}";
        device.HelpName = "desktop|handheld|tv";
        var firstFrameOnly = new Option<bool>("--first-frame-only") { Hidden = true };

        var command = new RootCommand("Kobbler, a physics platform game") { dataFolder, size, fullScreen, variant, device, firstFrameOnly };
        // Runs inside Invoke below, and what run returns becomes the exit code.
        command.SetAction(given => run(new Options(
            given.GetRequiredValue(dataFolder),
            given.GetValue(size),
            given.GetValue(fullScreen),
            given.GetValue(variant),
            given.GetValue(device))
        { FirstFrameOnly = given.GetValue(firstFrameOnly) }));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    static string UserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kobbler");

    // By name only: the usual parser would take any number for a member.
    static Option<T> Choice<T>(string name, string description, T usual) where T : struct, Enum => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => usual,
        CustomParser = result =>
        {
            string word = result.Tokens[0].Value;
            // For --device, "TV" passes as "tv" does, but "2" is no member's name and is refused,
            // though Enum.Parse would take it.
            if (Enum.GetNames<T>().Contains(word, StringComparer.OrdinalIgnoreCase))
            {
                return Enum.Parse<T>(word, ignoreCase: true);
            }

            result.AddError($"{name} cannot be '{word}'.");
            // The parser must return something; the error just added keeps this value from
            // reaching run.
            return usual;
        },
    };

    /// <summary>
    /// Needs exactly two numbers around a small x: "1280x720" splits into 1280 and 720 and passes,
    /// "1280" has one part, and "319x180" is one pixel too narrow. Null here comes with an error;
    /// without --size, null leaves the window to choose its own size.
    /// </summary>
    static SKSizeI? ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [string w, string h]
            && int.TryParse(w, out int width) && width >= SmallestSize.Width && width <= LargestSide
            && int.TryParse(h, out int height) && height >= SmallestSize.Height && height <= LargestSide)
        {
            return new SKSizeI(width, height);
        }

        result.AddError($"--size takes pixels, such as 1280x720, from {SmallestSize.Width}x{SmallestSize.Height} to {LargestSide}x{LargestSide}.");
        return null;
    }
}
