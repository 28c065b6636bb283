namespace Kobbler.Engine;

/// <summary>Writes a file so that, whenever the power fails, it holds either all of the old bytes or all of the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backup = null, Disk? disk = null)
    {
        disk ??= Disk.Real;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Named for the process, because two installations may share a folder.
        string temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (FileStream file = disk.Create(temporary))
            {
                disk.Write(file, bytes);
                disk.Flush(file);
            }

            disk.Replace(temporary, path, backup);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
