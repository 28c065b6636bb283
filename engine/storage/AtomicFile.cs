using System.Text.RegularExpressions;

namespace Kobbler.Engine;

/// <summary>Writes a file so that, whenever the power fails, it holds either all of the old bytes or all of the new.</summary>
public static partial class AtomicFile
{
    /// <summary>Deletes the temporary files of writes that ended with their process, from a folder that no other process writes to.</summary>
    public static void RemoveLeftovers(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.tmp").Where(file => Leftover().IsMatch(file)))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{file} is left over from an earlier run, and could not be deleted: {e.Message}");
            }
        }
    }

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

    [GeneratedRegex(@"\.[0-9]+\.tmp$")]
    private static partial Regex Leftover();
}
