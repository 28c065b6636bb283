namespace Kobbler.Engine;

/// <summary>Keeps other processes out of a folder. The system lets go of the lock however this process ends.</summary>
public static class FolderLock
{
    // "Somebody else holds it", on Linux, macOS and Windows.
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>The lock; null, with a line in the log, for a folder that cannot be written and so needs no guard.</summary>
    /// <exception cref="FolderInUseException">Another process holds it.</exception>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return Open(folder, FileMode.OpenOrCreate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder cannot be written: {e.Message}");
            return null;
        }
    }

    /// <summary>Turns a second copy away as <see cref="Take"/> does, before a host opens its window, and holds nothing.</summary>
    /// <exception cref="FolderInUseException">Another process holds it.</exception>
    public static void CheckFree(string folder)
    {
        try
        {
            Open(folder, FileMode.Open).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No lock yet, or a folder that cannot be written: Take finds out, and says so.
        }
    }

    static FileStream Open(string folder, FileMode mode)
    {
        try
        {
            return new FileStream(Path.Combine(folder, "lock"), mode, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult))
        {
            throw new FolderInUseException(folder);
        }
    }
}
