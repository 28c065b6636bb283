namespace Kobbler.Engine;

/// <summary>Lines for whoever runs the game. The host decides where they go.</summary>
public static class Log
{
    public enum Level
    {
        Info,
        Warning,
        Error,
    }

    public static event Action<Level, string> Written = (_, _) => { };

    public static void Info(string line) => Written(Level.Info, line);

    public static void Warning(string line) => Written(Level.Warning, line);

    public static void Error(string line) => Written(Level.Error, line);

    public static void Exception(object? culprit, Exception exception) => Error($"Exception in {culprit}: {exception}");
}
