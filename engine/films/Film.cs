namespace Kobbler.Engine;

/// <summary>A keyed timeline of art and sound, as docs/films.md describes it.</summary>
public sealed class Film
{
    [Authored] FilmShot[] shots = null!;

    Film()
    {
    }

    public string Name { get; private set; } = "";

    /// <summary>In seconds.</summary>
    public float Length => shots.Sum(shot => shot.Length);

    internal IReadOnlyList<FilmShot> Shots => shots;

    /// <summary>The film of that name in assets/films, if there is one.</summary>
    public static Film? Find(string name) => Assets.Exists($"films/{name}.yaml") ? From(Node.Load($"films/{name}.yaml")) : null;

    public static Film From(Node content)
    {
        var film = (Film)Binder.Fill(new Film(), content, null);
        film.Name = Path.GetFileNameWithoutExtension(content.File);
        return film.shots.Length > 0 ? film : throw content.Error("a film needs a shot");
    }
}
