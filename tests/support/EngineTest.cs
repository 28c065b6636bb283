using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Kobbler.Tests;

/// <summary>A started engine with a hand-driven clock. An error in the log fails the test unless the test expects it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> errors = [];

    protected EngineTest()
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(EngineTest).Assembly)!;
        Assert.True(context.IsCollectible, "A test with an engine must be a [FreshFact] or a [FreshTheory].");
        Log.Written += (level, line) => (level == Log.Level.Error ? errors : Logged).Add(line);
        Runtime.Start(seed: 1, context.LoadFromAssemblyName(new AssemblyName("Kobbler.Game")), typeof(EngineTest).Assembly);
    }

    /// <summary>The lines of the log that are not errors.</summary>
    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, "The log has errors:\n" + string.Join('\n', errors.Distinct().Take(5)));
    }

    protected static Scene Load(string yaml) => Scenes.Load(Node.Parse(yaml, "fixture.yaml"));

    protected static Entity Named(string path) => Scenes.Find(path) ?? throw new InvalidOperationException($"Nothing is named {path}.");

    /// <summary>Runs frames of one step each.</summary>
    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Tick(Clock.Step);
        }
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.Step));

    /// <summary>Runs frames until the condition holds, and fails if it does not in time.</summary>
    protected static void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += Clock.Step)
        {
            Assert.True(waited < seconds, $"Still not so after {seconds} s: {what}");
            Frames();
        }
    }

    /// <summary>Asserts that errors with this text were logged, and forgives them.</summary>
    protected void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(line => line.Contains(text)) > 0, $"No error in the log says: {text}");
}
