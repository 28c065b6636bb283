namespace Kobbler.Game;

/// <summary>How the stand-ins meet a disk that refuses, or a file that is damaged.</summary>
static class Files
{
    /// <summary>False, with a line in the log, when the disk refused.</summary>
    public static bool Try(string purpose, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {purpose}: {error.Message}");
            return false;
        }
    }

    /// <summary>Renames a file to the first free name of the form "name.unreadable-1".</summary>
    public static void SetAside(string path) =>
        File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name)));
}
