/*
 * Shows short messages through one shared, normally transparent line. Layout builds it, OnCreate
 * registers it as the instance, and from then on the static Show can be called from anywhere;
 * before that, Show does nothing.
 */
namespace Kobbler.Game;

/// <summary>A line that shows for a moment at the foot of the screen, over everything.</summary>
public sealed class Notice(Localize text) : Component
{
    static Notice? instance;

    /// <summary>
    /// Static Show cannot reach a primary constructor parameter through an instance, so this
    /// property exposes it.
    /// </summary>
    Localize Text => text;

    public static Layout Layout()
    {
        Layout line = Kit.Outlined("", 50).At(0, 0).Sized(1500, 110);
        Layout width = Ui.Box("TextWidth").With(new WidthFromTextWidth(line.Get<Label>()));
        Layout least = Ui.Box("Line").Sized(600, 116);
        Layout patch = Ui.Box("Patch").At(0, 0)
            .With(new Felt(Cloth.Plum) { Lip = 10 })
            .With(new CopyRectSize(least.Widget) { ClampWidthRect = width.Widget, ClampWidthOffset = 56 });
        return Kit.AtEdge(Anchor.Bottom, least.Holding(width, patch, line)).Named(nameof(Notice))
            .With(new Group { Alpha = 0 }, new Notice(line.Get<Localize>()));
    }

    public static void Show(string term)
    {
        if (instance != null)
        {
            Group group = instance.Get<Group>();
            instance.Text.Term = term;
            // Without this, the fade-out still pending from an earlier message would dim the new
            // one.
            instance.Entity.StopTweens();
            // In for 0.15 s, held for 2.5 s, out in 0.4 s: about 3 s in all.
            group.FadeTo(1, 0.15f).InRealTime().OnComplete(() => group.FadeTo(0, 0.4f).Delayed(2.5f).InRealTime());
        }
    }

    protected override void OnCreate() => instance = this;
}
