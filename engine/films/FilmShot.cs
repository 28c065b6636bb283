namespace Kobbler.Engine;

/// <summary>One set of a film, with all that happens on it. Its times count from its own start.</summary>
sealed class FilmShot
{
    const string Silence = "none";

    [Authored] Node length = null!;
    [Authored] Node objects = null!;
    [Authored] Node? music;
    [Authored] Node? sounds;
    [Authored] FilmTake[] camera = [new()];

    public float Length { get; private set; }

    public Color Background { get; set; } = Paints.Ink;

    /// <summary>The seconds in which the picture comes out of <see cref="FadeColor"/>, and those in which it goes back.</summary>
    public Vector2 Fade { get; set; }

    public Color FadeColor { get; set; } = Paints.Ink;

    public FilmRole Cast { get; private set; } = null!;

    public bool ChangesMusic => music != null;

    /// <summary>The recording that starts with this shot; null for silence.</summary>
    public string? Music => music is null or { Text: Silence } ? null : $"audio/music/{music.Text}.ogg";

    public FilmCue<(string Group, float Volume)>[] Sounds { get; private set; } = [];

    public static FilmShot Read(Node node)
    {
        var shot = (FilmShot)Binder.Fill(new FilmShot(), node, null);
        shot.Length = shot.length.Number > 0 ? shot.length.Number : throw shot.length.Error("a shot needs some length");
        shot.Cast = new FilmRole("Shot", node.With([KeyValuePair.Create("objects", shot.objects)]), shot.Length);
        shot.Sounds = FilmCue.Read(shot.sounds, shot.Length, ReadSound);
        if (shot.camera.Length == 0 || shot.camera.Zip(shot.camera.Skip(1)).Any(pair => pair.First.From >= pair.Second.From))
        {
            throw node["camera"]!.Error("each cut needs a later 'from' than the one before");
        }

        return shot.Music is null || Assets.Exists(shot.Music)
            ? shot
            : throw shot.music!.Error($"there is no music '{shot.music.Text}'");
    }

    public FilmTake TakeAt(float time)
    {
        int index = camera.Length - 1;
        while (index > 0 && camera[index].From > time)
        {
            index--;
        }

        return camera[index];
    }

    /// <summary>How much of the picture the fade covers, from 0 to 1.</summary>
    public float FadeAt(float time) =>
        MathF.Max(time < Fade.X ? 1 - time / Fade.X : 0, Length - time < Fade.Y ? 1 - (Length - time) / Fade.Y : 0);

    static (string, float) ReadSound(Node sound)
    {
        string[] words = sound.Text.Split(' ', 2);
        return Audio.Has(words[0])
            ? (words[0], words.Length > 1 ? sound.With(words[1]).Number : 1)
            : throw sound.Error($"there is no sound group '{words[0]}'");
    }
}
