namespace Kobbler.Engine;

/// <summary>The loose files of the assets folder, by their paths below it.</summary>
public static class Assets
{
    /// <summary>The nearest folder named assets beside or above the program, so that an edit needs no rebuild.</summary>
    public static string Root { get => field ??= Locate(); set; }

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static Stream Open(string path)
    {
        try
        {
            return File.OpenRead(Path.Combine(Root, path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, 1, Exists(path) ? exception.Message : "there is no such file");
        }
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>The paths of the files in and below a folder, sorted.</summary>
    public static string[] List(string folder, string pattern)
    {
        string full = Path.Combine(Root, folder);
        return !Directory.Exists(full) ? [] : [.. Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException($"There is no assets folder in or above {AppContext.BaseDirectory}.");
    }
}
