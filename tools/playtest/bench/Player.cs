namespace Kobbler.Playtest;

/// <summary>
/// The data folders of a player who has started the game before and saved nothing: each trial of play gets a new one, with
/// only the note of compiled code that the game left in the last one, as a player's folder holds it from their last start.
/// </summary>
sealed class Player : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kobbler-player").FullName;
    int trials;

    string Kept => Path.Combine(folder, CompiledCode.FileName);

    /// <summary>Runs a trial in a data folder of its own, given to it by path, and keeps what the game noted there.</summary>
    public List<string> Play(Func<string, List<string>> trial)
    {
        string data = Directory.CreateDirectory(Path.Combine(folder, $"{++trials}")).FullName;
        string noted = Path.Combine(data, CompiledCode.FileName);
        if (File.Exists(Kept))
        {
            File.Copy(Kept, noted);
        }

        try
        {
            return trial(data);
        }
        finally
        {
            if (File.Exists(noted))
            {
                File.Move(noted, Kept, overwrite: true);
            }

            Directory.Delete(data, recursive: true);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
