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
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult))
        {
            throw new FolderInUseException(folder);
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
            using var probe = new FileStream(Path.Combine(folder, "lock"), FileMode.Open, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No lock yet, or a folder that cannot be written: Take finds out, and says so.
        }
    }
}
