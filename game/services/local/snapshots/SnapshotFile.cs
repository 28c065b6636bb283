namespace Kobbler.Game;

/// <summary>One version of a snapshot as it was when found: "name.json", described by "name.txt" beside it.</summary>
sealed class SnapshotFile(string path) : ISnapshot
{
    public string FilePath => path;

    /// <summary>Empty when there is no such file yet.</summary>
    public byte[] Data { get; } = ReadOrEmpty(path);

    public string Description { get; } = File.Exists(DescriptionPath(path)) ? File.ReadAllText(DescriptionPath(path)) : "";

    public bool IsOpen { get; set; }

    /// <summary>Nobody has written the file since it was found.</summary>
    public bool IsCurrent => Data.SequenceEqual(ReadOrEmpty(path));

    public static void Write(string path, string description, byte[] data)
    {
        AtomicFile.Write(path, data);
        File.WriteAllText(DescriptionPath(path), description);
    }

    public void Delete()
    {
        File.Delete(path);
        File.Delete(DescriptionPath(path));
    }

    static byte[] ReadOrEmpty(string path) => Path.Exists(path) ? File.ReadAllBytes(path) : [];

    static string DescriptionPath(string path) => Path.ChangeExtension(path, ".txt");
}
