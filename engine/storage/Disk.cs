namespace Kobbler.Engine;

/// <summary>The single steps by which a file is saved, kept apart so that a test can make any one of them fail.</summary>
public class Disk
{
    public static readonly Disk Real = new();

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Puts one file in another's place in a single step; what was there becomes the backup, if one is named.</summary>
    public virtual void Replace(string source, string target, string? backup)
    {
        if (backup != null && File.Exists(target))
        {
            File.Replace(source, target, backup);
        }
        else
        {
            File.Move(source, target, overwrite: true);
        }
    }
}
