namespace Kobbler.Game;

/// <summary>
/// Has the labels beneath it, which stand side by side, read at one size: the size at which the one with the least room
/// fits. A label that is hidden takes no part.
/// </summary>
/// <remarks>It runs after the rules and modifiers that give each label its own size, and starts again from that size
/// whenever one of them, the text or the room changes it.</remarks>
[Order(Order.Default + 10)]
public sealed class SharedFontSize : LayoutRule
{
    Label[] labels = [];
    float[] own = [];
    float[] given = [];
    (string Text, string Font, float Spacing, Vector2 Room, bool Shown)[] seen = [];

    /// <summary>The size that they all read at, or 0 before it is first worked out.</summary>
    public float Size { get; private set; }

    protected override void OnEnable()
    {
        if (labels.Length == 0)
        {
            labels = [.. Entity.AllInChildren<Label>()];
            (own, given, seen) = (new float[labels.Length], [.. labels.Select(_ => float.NaN)], new (string, string, float, Vector2, bool)[labels.Length]);
        }

        base.OnEnable();
    }

    protected override void Apply()
    {
        bool changed = false;
        for (int i = 0; i < labels.Length; i++)
        {
            Label label = labels[i];
            float full = FullSize(label);
            if (full != given[i])
            {
                (own[i], changed) = (full, true);
            }

            var state = (label.Text, label.Font, label.CharacterSpacing, label.Widget.Rect.Size, label.Entity.ActiveInScene);
            if (state != seen[i])
            {
                (seen[i], changed) = (state, true);
            }
        }

        if (!changed)
        {
            return;
        }

        float least = float.MaxValue;
        for (int i = 0; i < labels.Length; i++)
        {
            SetFullSize(labels[i], own[i]);
            if (labels[i].Entity.ActiveInScene && labels[i].Text != "")
            {
                least = MathF.Min(least, labels[i].RenderedFontSize);
            }
        }

        Size = least == float.MaxValue ? 0 : least;
        for (int i = 0; i < labels.Length; i++)
        {
            given[i] = MathF.Min(own[i], least);
            SetFullSize(labels[i], given[i]);
        }
    }

    static float FullSize(Label label) => label.AutoSize ? label.MaxFontSize : label.FontSize;

    static void SetFullSize(Label label, float size)
    {
        if (label.AutoSize)
        {
            label.MaxFontSize = size;
        }
        else
        {
            label.FontSize = size;
        }
    }
}
