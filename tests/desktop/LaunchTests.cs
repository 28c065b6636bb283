/*
 * Runs the built game as a separate process and judges it by its exit code, its printed output and
 * the files it leaves. Start builds the process with a chosen display, and Launch wraps it for
 * runs that end by themselves, waiting and gathering the output. Tests that need an X server or a
 * data folder make their own, so that runs do not share saves.
 */
using System.Diagnostics;
using System.Threading;

namespace Kobbler.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "10x10")]
    [InlineData("--device", "toaster")]
    [InlineData("--variant", "7")]
    [InlineData("--turbo", "on")]
    public void ABadOptionGivesTheUsage(string option, string value)
    {
        (int exitCode, string output) = Launch(display: null, option, value);
        // With no display given the usage must still appear, so options have to be judged before a
        // display is looked for.
        Assert.NotEqual(0, exitCode);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    [Trait("Needs", "X11")]
    public void NoDisplayGivesOneLine()
    {
        using var folder = new TemporaryFolder();
        Assert.Equal((1, "Kobbler needs a display, and found none."), Launch(display: null, "--data-dir", folder.Path));
    }

    [Fact]
    [Trait("Needs", "X11")]
    public void NoOpenGLGivesOneLine()
    {
        // This server runs without its GLX extension, so a display is found but OpenGL cannot be
        // set up on it.
        using var screen = new VirtualScreen("-extension", "GLX");
        using var folder = new TemporaryFolder();
        (int exitCode, string output) = Launch(screen.Display, "--data-dir", folder.Path);
        Assert.Equal(1, exitCode);
        // Single fails unless the output is exactly one line, and hands that line on to be
        // compared.
        Assert.StartsWith("Kobbler needs OpenGL", Assert.Single(output.Split('\n')));

        // What the game read and opened while its window failed is finished and closed, not cut off at the exit.
        Assert.True(File.Exists(folder["progress.dat"]), "The game left before its saves were closed.");
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    [Fact]
    [Trait("Needs", "X11")]
    public void ASecondCopyOnTheSameFolderLeavesAndSaysWhy()
    {
        using var screen = new VirtualScreen();
        using var folder = new TemporaryFolder();
        using Process first = Start(screen.Display, "--data-dir", folder.Path);
        // Both pipes are drained in the background, or the first copy could block on a full one
        // while it is left running.
        first.BeginOutputReadLine();
        first.BeginErrorReadLine();
        try
        {
            // The first copy holds the folder before it writes anything there, and may write there before its window opens.
            bool started = SpinWait.SpinUntil(
                () => File.Exists(folder["progress.dat"]) && screen.Focused() is not null, TimeSpan.FromMinutes(1));
            Assert.True(started, "The first copy did not start.");
            string? focused = screen.Focused();
            (int exitCode, string output) = Launch(screen.Display, "--data-dir", folder.Path);
            Assert.Equal(1, exitCode);
            Assert.Contains($"The game is already running with the data folder {folder.Path}.", output);
            Assert.DoesNotContain("Exception", output);
            Assert.False(first.HasExited);

            // It leaves before it opens a window, which on a bare X server would leave the first copy deaf to its keys.
            Assert.True(focused == screen.Focused(), "The second copy took the keyboard from the first.");
        }
        finally
        {
            // The first copy has no reason to end by itself. It must be gone before the folder and
            // the screen it uses are disposed of.
            first.Kill();
            first.WaitForExit();
        }
    }

    [Fact]
    [Trait("Needs", "X11")]
    public void EachStartNotesWhatItCompiledAndABadNoteIsPassedOver()
    {
        using var screen = new VirtualScreen();
        using var folder = new TemporaryFolder();
        string noted = folder[CompiledCode.FileName];
        byte[] Start()
        {
            (int exitCode, string output) = Launch(screen.Display, "--data-dir", folder.Path, "--first-frame-only");
            Assert.Equal(0, exitCode);
            Assert.EndsWith("first frame", output);
            Assert.DoesNotContain("Exception", output);
            Assert.True(File.Exists(noted), "The game noted nothing of what it compiled.");
            return File.ReadAllBytes(noted);
        }

        byte[] first = Start();
        // Four kinds of damage: an empty file, foreign text, a note cut in half, and one of the
        // right length with its bits flipped.
        foreach (byte[] bad in new[] { [], "not a note"u8.ToArray(), first[..(first.Length / 2)], [.. first.Select(b => (byte)~b)] })
        {
            File.WriteAllBytes(noted, bad);
            // The halved note is exactly first.Length / 2 bytes long, so leaving it in place
            // fails: of 1001 bytes 500 are kept, and more than 500 are asked for.
            Assert.True(Start().Length > first.Length / 2, "The game did not note again over a bad note.");
        }
    }

    static (int ExitCode, string Output) Launch(string? display, params string[] arguments)
    {
        using Process game = Start(display, arguments);
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill();
        }

        // Standard error is put before standard output, so a check on the end of the text looks at
        // what was printed to standard output, if anything was.
        return (game.ExitCode, (game.StandardError.ReadToEnd() + game.StandardOutput.ReadToEnd()).Trim());
    }

    /// <summary>
    /// WAYLAND_DISPLAY is cleared so that a desktop session around the tests cannot stand in for
    /// the X display under test.
    /// </summary>
    static Process Start(string? display, params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kobbler.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;
}
