namespace Kobbler.Game;

/// <summary>
/// Has the labels beneath it, which stand side by side, read at one size: the size at which the one with the least room
/// fits. A label that is hidden takes no part.
/// </summary>
/// <remarks>It caps what the labels are drawn at and leaves their own sizes alone, and works the cap out again only when a
/// text, a size or a room changes.</remarks>
[Order(Order.Default + 10)]
public sealed class SharedFontSize : LayoutRule
{
    Label[] labels = [];
    (string Text, string Font, string Language, float Spacing, bool Auto, float Size, Vector2 Room, bool Shown)[] seen = [];

    protected override void OnEnable()
    {
        if (labels.Length == 0)
        {
            labels = [.. Entity.AllInChildren<Label>()];
            seen = new (string, string, string, float, bool, float, Vector2, bool)[labels.Length];
        }

        base.OnEnable();
    }

    protected override void Apply()
    {
        bool changed = false;
        for (int i = 0; i < labels.Length; i++)
        {
            Label label = labels[i];
            var state = (label.Text, label.Font, label.Language, label.CharacterSpacing, label.AutoSize,
                label.AutoSize ? label.MaxFontSize : label.FontSize, label.Widget.Rect.Size, label.Entity.ActiveInScene);
            if (state != seen[i])
            {
                (seen[i], changed) = (state, true);
            }
        }

        if (!changed)
        {
            return;
        }

        float least = float.PositiveInfinity;
        foreach (Label label in labels)
        {
            label.SizeCap = float.PositiveInfinity;
            if (label.Entity.ActiveInScene && label.Text != "")
            {
                least = MathF.Min(least, label.RenderedFontSize);
            }
        }

        foreach (Label label in labels)
        {
            label.SizeCap = least;
        }
    }
}
