namespace Kobbler.Game;

/// <summary>How the stand-ins meet a disk that refuses.</summary>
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
}
