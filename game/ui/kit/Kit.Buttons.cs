namespace Kobbler.Game;

public static partial class Kit
{
    const float Lip = 13;
    const float RingGap = 17;

    /// <summary>
    /// A felt button with a lip and a focus ring, whose face carries <paramref name="content"/>. Bind it with
    /// <see cref="ButtonBindings"/>.
    /// </summary>
    public static Layout Button(string name, Cloth cloth, float radius, params Layout[] content)
    {
        var felt = new Felt(cloth) { Radius = radius };
        Layout face = Ui.Box("Face").With(felt).Holding(content);
        Layout body = Ui.Box("Body").Holding(
            Ui.Box("Lip").With(new Felt(cloth) { Radius = radius, Lip = Lip, IsLipOnly = true }),
            Ui.Box("Ring").Inset(-RingGap, -RingGap, -RingGap, -RingGap - Lip).With(new FocusRing(radius + RingGap)),
            face);
        return Ui.Box(name).At(0, 0)
            .With(new Group(), new Button { Target = felt, Sound = "btn_click1" }, new ButtonLook(body.Widget, face.Widget, Lip - 3))
            .With(new UIButtonEvents(), new ButtonTouchColorModificator(), new ButtonWithTempBlocker(), new ButtonDeactivator())
            .Holding(body, Ui.TouchArea().Inset(-6, -6, -6, -Lip));
    }

    /// <summary>A pill with a term on it, after an icon if one is named.</summary>
    public static Layout Pill(string name, string term, Cloth cloth, float width, float height, string? icon = null)
    {
        // The text keeps clear of the icon and stops where the seam starts to curve round the end, so a long word never
        // runs into the stitches.
        Layout text = Outlined(term, height * 0.47f).Inset(height * (icon == null ? 0.45f : 1.02f), height * 0.45f, 0, 0);
        Layout[] content = icon == null ? [text] : [Icon(icon, height * 0.64f).At(Anchor.Left, height * 0.6f), text];
        return Button(name, cloth, float.MaxValue, content).Sized(width, height);
    }

    public static Layout Round(string name, string icon, Cloth cloth, float size = 156) =>
        Button(name, cloth, float.MaxValue, Icon(icon, size * 0.62f)).Sized(size);

    /// <summary>The way out of a menu, in its usual corner; the back key clicks it too.</summary>
    public static Layout BackButton(Action leave) =>
        AtEdge(Anchor.TopLeft, Round("BackButton", "back", Cloth.Teal).AsBack().Leaves(leave));
}
