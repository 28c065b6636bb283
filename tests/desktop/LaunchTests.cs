using System.Diagnostics;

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
        Assert.NotEqual(0, exitCode);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    [Trait("Needs", "X11")]
    public void NoDisplayGivesOneLine() => Assert.Equal((1, "Kobbler needs a display, and found none."), Launch(display: null));

    [Fact]
    [Trait("Needs", "X11")]
    public void NoOpenGLGivesOneLine()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        (int exitCode, string output) = Launch(screen.Display);
        Assert.Equal(1, exitCode);
        Assert.StartsWith("Kobbler needs OpenGL", Assert.Single(output.Split('\n')));
    }

    static (int ExitCode, string Output) Launch(string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kobbler.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        using Process game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill();
        }

        return (game.ExitCode, (game.StandardError.ReadToEnd() + game.StandardOutput.ReadToEnd()).Trim());
    }
}
