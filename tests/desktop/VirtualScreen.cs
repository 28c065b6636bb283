using System.Diagnostics;

namespace Kobbler.Tests;

/// <summary>An X server with no monitor, and a hand on its keyboard and mouse.</summary>
sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;
    public const int Height = 450;

    readonly Process server;
    readonly TemporaryFolder folder = new();

    public VirtualScreen(params string[] options)
    {
        // The server picks a free display, and writes its number when it is ready.
        string[] arguments = ["-displayfd", "1", "-noreset", "-fbdir", folder.Path, "-screen", "0", $"{Width}x{Height}x24", .. options];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Do(string command)
    {
        (int exitCode, string output) = Run(command);
        Assert.True(exitCode == 0, $"xdotool {command} failed.");
        return output;
    }

    /// <summary>The window that has the keyboard, or null when none has.</summary>
    public string? Focused() => Run("getwindowfocus") is (0, string window) ? window : null;

    /// <summary>What the screen shows, row by row, as blue, green, red and a spare byte.</summary>
    public byte[] Pixels() => File.ReadAllBytes(folder["Xvfb_screen0"])[^(Width * Height * 4)..];

    (int ExitCode, string Output) Run(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display },
        };
        using Process tool = Process.Start(start)!;
        tool.BeginErrorReadLine();
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, output.Trim());
    }

    public void Dispose()
    {
        // Asked politely, it clears its socket away.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
