/*
 * Reads and writes one encrypted file, turning to its backup when the file is missing or cannot be
 * opened. Whatever fails to open joins a queue and is renamed out of the way at once. If that
 * rename fails, the next write tries again before it touches the disk, and throws if it fails too.
 */
using System.Security.Cryptography;

namespace Kobbler.Engine;

/// <summary>An encrypted file with a backup of its previous content. Nothing that it cannot read is ever overwritten.</summary>
public sealed class EncryptedFile(string path, string passPhrase, Disk? disk = null)
{
    readonly Cipher cipher = new(passPhrase);
    readonly string backup = path + ".backup";
    readonly Queue<string> unreadable = [];

    /// <summary>The content of the file or else of its backup; null when neither can be had.</summary>
    public byte[]? Read()
    {
        if (TryRead(path) is { } content)
        {
            return content;
        }

        byte[]? previous = TryRead(backup);
        if (previous != null)
        {
            Log.Warning($"Loaded the backup {backup}.");
        }

        return previous;
    }

    public void Write(ReadOnlySpan<byte> content)
    {
        // An exception here leaves both the file and its backup as they were, because the new
        // content is written only once the queue is empty.
        SetUnreadableAside();
        AtomicFile.Write(path, cipher.Seal(content), backup, disk);
    }

    byte[]? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return cipher.Open(File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} is unreadable and is set aside as {Unreadable.FreeNameFor(file)}: {e.Message}");
            unreadable.Enqueue(file);
        }

        // A failed rename must not escape, or Read would never reach the backup.
        try
        {
            SetUnreadableAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} could not be set aside, and nothing is saved until it can: {e.Message}");
        }

        return null;
    }

    void SetUnreadableAside()
    {
        // A file leaves the queue only after its move, so one that throws is still first in line
        // next time.
        while (unreadable.TryPeek(out string? file))
        {
            if (File.Exists(file))
            {
                Unreadable.SetAside(file);
            }

            unreadable.Dequeue();
        }
    }
}
