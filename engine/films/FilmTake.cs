/*
 * Holds the keys for the camera's centre, width and shake during one take, and works out from them
 * the rectangle in sight. View depends on nothing but its arguments and these keys, and its time
 * counts from the start of the shot, not of the take.
 */
namespace Kobbler.Engine;

/// <summary>What the camera does from one cut to the next.</summary>
sealed class FilmTake
{
    const float ShakesPerSecond = 13;

    readonly Keys<Vector2>? at;
    readonly Keys<float>? width;
    readonly Keys<float>? shake;

    public FilmTake()
    {
    }

    FilmTake(Node node)
    {
        Ease ease = node["ease"]?.As<Ease>() ?? Ease.InOutSine;
        foreach (var (key, value) in node.Entries)
        {
            switch (key)
            {
                case "from":
                    From = value.Number;
                    break;
                case "at":
                    at = Keys<Vector2>.Read(value, ease, point => point.As<Vector2>());
                    break;
                case "width":
                    // FilmPlayer divides by this width to get its scale, so zero must not get
                    // through.
                    width = Keys<float>.Read(value, ease, units => units.Number > 0 ? units.Number : throw units.Error("too narrow"));
                    break;
                case "shake":
                    shake = Keys<float>.Read(value, Ease.Linear, units => units.Number);
                    break;
                case not "ease":
                    throw value.Error($"a camera has no '{key}' (it has: from, at, width, shake, ease)");
            }
        }
    }

    public float From { get; }

    public static FilmTake Read(Node node) => new(node);

    /// <summary>What is in sight on a screen of that width to height.</summary>
    public Rect View(float time, float aspect)
    {
        Vector2 centre = at?.Around(time) is { } move ? Vector2.Lerp(move.From, move.To, move.Part) : Vector2.Zero;
        // The shake is in units: 0.1 moves the centre by up to 0.1 each way. Vertically it swings
        // 13 times a second, sideways about 10, so the path is no plain circle.
        float phase = time * ShakesPerSecond * MathF.Tau;
        centre += Sample(shake, time, 0) * new Vector2(MathF.Sin(phase * 0.77f), MathF.Cos(phase));
        // Without keys the view is 20 units wide, and on a 16:9 screen 11.25 high.
        return Rect.Around(centre, Sample(width, time, 20) * new Vector2(1, 1 / aspect));
    }

    static float Sample(Keys<float>? keys, float time, float fallback) =>
        keys?.Around(time) is { } key ? Maths.Lerp(key.From, key.To, key.Part) : fallback;
}
