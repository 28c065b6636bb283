namespace Kobbler.Engine;

/// <summary>How art is cut along one axis to fit a length: a border, one or more middles, and a border.</summary>
readonly struct Slices
{
    /// <summary>The outer slices reach this far beyond the art, to take in its fringe.</summary>
    const float Beyond = 0.1f;

    readonly float from;
    readonly float fromEnd;
    readonly float to;
    readonly float toEnd;
    readonly float border;
    readonly float fittedBorder;
    readonly int middles;

    public Slices(float from, float fromEnd, float to, float toEnd, float border, bool tiled)
    {
        this.from = from;
        this.fromEnd = fromEnd;
        this.to = to;
        this.toEnd = toEnd;
        this.border = MathF.Min(border, (fromEnd - from) * 0.49f);
        fittedBorder = MathF.Min(this.border, (toEnd - to) / 2);
        float times = (toEnd - to - 2 * fittedBorder) / (fromEnd - from - 2 * this.border);
        middles = tiled ? Math.Max(1, (int)MathF.Round(times)) : 1;
        Stretch = times / middles;
    }

    /// <summary>How much each middle is enlarged.</summary>
    public float Stretch { get; }

    /// <summary>The art's own edges meet one another.</summary>
    public bool Abuts => middles > 1 && border == 0;

    public int Count => middles + 2;

    /// <summary>Where a slice starts and ends, in the art and on the canvas.</summary>
    public (Vector2 From, Vector2 To) this[int index]
    {
        get
        {
            Vector2 source = index == 0 ? new(from - Beyond, from + border)
                : index > middles ? new(fromEnd - border, fromEnd + Beyond)
                : new(from + border, fromEnd - border);
            return (source, new Vector2(Cut(index), Cut(index + 1)));
        }
    }

    float Cut(int index) => index == 0 ? to - Beyond
        : index == Count ? toEnd + Beyond
        : float.Lerp(to + fittedBorder, toEnd - fittedBorder, (index - 1f) / middles);
}
