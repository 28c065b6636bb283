/*
 * Builds the backdrops that the menus put behind their buttons, as trees of layouts listed from
 * the farthest layer to the nearest. Callers take a whole scene, or single props to place
 * themselves, and the private helpers give each kind of prop its anchor, zoom and Breeze. All
 * motion comes from Breeze, which works from the real clock and the offset a widget had when it
 * was created, so positions given here are resting places. Where a scene differs by the shape of
 * the screen, it builds a wide and a tall variant, and ObjectVariantsByAspect is given both.
 */
namespace Kobbler.Game;

/// <summary>The three places behind the menus: the downs, the sky above them and the workshop beneath.</summary>
public static class Scenery
{
    /// <summary>
    /// The mountains and the far hills share this anchor, so they stay together at any canvas
    /// height, 50 above it and 30 below it.
    /// </summary>
    static readonly Vector2 horizon = new(0.5f, 0.4f);

    public static Layout Downs()
    {
        // Both variants go to ObjectVariantsByAspect and are also held in the tree below. Their
        // place in that list matters: it puts them in front of the other clouds and behind the
        // mountains.
        Layout wide = Ui.Box("Wide").Holding(Balloon(0.5f).At(new Vector2(0.79f, 0.76f)));
        Layout tall = Ui.Box("Tall").Holding(Balloon(0.75f).At(Anchor.Top, 740, -470), Cloud(3, 0.58f, -300, 7));
        return Ui.Box("Downs").Clipped().With(new ObjectVariantsByAspect(wide.Widget, tall.Widget)).Holding(
            Ui.Picture("ui/sky#day", ImageMode.Sliced).Inset(-4, -4),
            Prop("downs/sun").At(new Vector2(0.76f, 0.8f)),
            Cloud(1, 0.84f, 620, 11),
            Cloud(2, 0.66f, -760, 16),
            Cloud(3, 0.73f, -1300, 8),
            Cloud(2, 0.6f, 330, 6, zoom: 0.7f),
            wide,
            tall,
            Prop("downs/mountains").At(horizon, 0, 50),
            Prop("downs/hills-far").At(horizon, 0, -30).Holding(Mill("downs/far-mill", 126, 0.8f, -22).Moved(-400, -10)),
            Prop("downs/hills-mid").At(new Vector2(0.5f, 0.29f)),
            Prop("downs/hills-near").At(new Vector2(0.5f, 0.19f)),
            Ui.Box("MillYard").At(Anchor.BottomRight).With(new SmartButtonLocalScale()).Holding(
                Prop("downs/poplar", 0.9f).At(-70, 170),
                Mill("downs/windmill", 459, 1.05f, -14).Moved(-330, 150)),
            Prop("downs/fence", 0.9f).At(Anchor.Bottom, -800, 150),
            Prop("downs/sunflowers", 0.9f).At(Anchor.Bottom, -890, 140).With(new Breeze { Sway = 2, Period = 5 }),
            Prop("downs/sheep-grazing", 0.8f).At(Anchor.Bottom, -500, 128),
            Crate(),
            Prop("downs/bush-flowers", 1.25f).At(Anchor.Bottom, 540, 116),
            Prop("ui/meadow").At(Anchor.Bottom),
            Flower(1, -700, 150),
            Flower(2, -610, 142),
            Flower(3, -380, 112),
            Flower(1, 380, 104),
            Flower(2, 680, 140),
            Flower(4, 860, 152));
    }

    /// <summary>The crate bobbing at the mill's foot; on a squarer screen, where the buttons come nearer, it stands further off.</summary>
    static Layout Crate()
    {
        // The tall variant stands 94 units further to the right and 24 higher. Both have the same
        // Breeze figures and the same clock, so they bob in step.
        Layout wide = Bobbing(556, 236);
        Layout tall = Bobbing(650, 260);
        return Ui.Box("Crate").With(new ObjectVariantsByAspect(wide.Widget, tall.Widget)).Holding(wide, tall);

        // The height given is the middle of the bob: at 236 the crate moves between 210 and 262.
        static Layout Bobbing(float x, float y) => Portraits.Crate(170).At(Anchor.Bottom, x, y).With(new Breeze { Bob = 26, Sway = 4, Period = 6 });
    }

    /// <summary>The oak in the top left corner, with whatever hangs from its bough.</summary>
    public static Layout Oak(params Layout[] hanging) =>
        Ui.Box("Oak").At(Anchor.TopLeft).With(new SmartButtonLocalScale()).Holding([.. hanging, Prop("ui/bough").At(0, 0)]);

    /// <summary>The sky behind the skins; on a squarer screen, where the tiles reach nearly to its sides, the balloons keep out of their way.</summary>
    public static Layout Sky(Component cloudBankOffset)
    {
        Layout wide = Ui.Box("Wide").Holding(Balloon(0.9f).At(Anchor.Right, -140, 200), Balloon(0.55f).At(Anchor.Left, 140, 110));
        Layout tall = Ui.Box("Tall").Holding(Balloon(0.7f).At(Anchor.TopRight, -170, -120), Balloon(0.55f).At(Anchor.Left, 100, 110));
        // Only the cloud bank carries the caller's offset component; the foot in front of it keeps
        // to the bottom edge.
        return Ui.Box("Sky").Clipped().With(new ObjectVariantsByAspect(wide.Widget, tall.Widget) { SplitAspect = 1.45f }).Holding(
            Ui.Picture("ui/sky#high", ImageMode.Sliced).Inset(-4, -4),
            Cloud(1, 0.78f, 700, 14),
            Cloud(3, 0.6f, -600, 9),
            Cloud(2, 0.86f, -300, 19),
            Cloud(2, 0.42f, 900, 12),
            wide,
            tall,
            Prop("ui/cloud-bank").At(Anchor.Bottom).With(cloudBankOffset),
            Prop("ui/cloud-foot").At(Anchor.Bottom));
    }

    /// <summary>
    /// The workshop of the settings' pages, whose bench keeps what stands on it clear of <paramref name="buttons"/>, the
    /// settings' row, on every page alike.
    /// </summary>
    public static Layout Workshop(Widget buttons) => Ui.Box("Workshop").Clipped().Holding(
        Prop("ui/workshop#wall").At(0, 0),
        Prop("ui/workshop#shelves").At(0, 0),
        Prop("ui/bench").At(Anchor.Bottom).With(new SettingsMenuMainBackgroundOffset(150)).Holding(
            OnBench("ui/thimble", -690, buttons),
            OnBench("ui/pincushion", 690, buttons)),
        Prop("ui/lamp").At(Anchor.Top, -590, 10).With(new Breeze { Sway = 2.5f }),
        Prop("ui/lamp").At(Anchor.Top, 620, 40).With(new Breeze { Sway = 2.5f, Phase = 0.3f, Period = 3.6f }));

    /// <summary>
    /// The name is the art path without its first three characters, so "ui/thimble" becomes
    /// "thimble"; a path with a longer folder would be cut wrongly. ClearOfButtons takes x as the
    /// prop's home and only ever pushes it outwards from there: at -690 to the left, at 690 to the
    /// right.
    /// </summary>
    static Layout OnBench(string art, float x, Widget buttons) => Prop(art).At(x, 0).Named(art[3..]).With(new ClearOfButtons(buttons));

    /// <summary>
    /// The zoom is set on the image alone, so whatever a prop holds needs its own zoom and scaled
    /// offsets, as in Mill.
    /// </summary>
    public static Layout Prop(string art, float zoom = 1) => Ui.Picture(art, ImageMode.Pivot).Set<Image>(image => image.Zoom = zoom);

    /// <summary>
    /// The anchor must stay at half the width, because Breeze wraps the drift about the middle of
    /// the screen. A lap is the canvas width plus 840, so on a canvas 1920 wide a cloud at speed 11
    /// comes round in about 251 seconds.
    /// </summary>
    static Layout Cloud(int kind, float height, float x, float speed, float zoom = 1) =>
        Prop($"downs/cloud{kind}", zoom).At(new Vector2(0.5f, height), x).With(new Breeze { Drift = speed });

    /// <summary>
    /// The zoom doubles as the phase, which keeps balloons of different sizes out of step: those of
    /// 0.9 and 0.55 are 0.35 of a period apart, about 2.5 seconds.
    /// </summary>
    static Layout Balloon(float zoom) => Prop("ui/balloon", zoom).With(new Breeze { Bob = 16, Sway = 2, Period = 7, Phase = zoom });

    /// <summary>
    /// The phase grows with x, so the swaying passes through the meadow from right to left. The
    /// flowers at -700 and -610 are 90 / 700 of a period apart, about 0.4 seconds.
    /// </summary>
    static Layout Flower(int kind, float x, float y) =>
        Prop($"downs/flower{kind}", 1.25f).At(Anchor.Bottom, x, y).With(new Breeze { Sway = 7, Period = 3, Phase = x / 700 });

    /// <summary>
    /// The sails are a child of the mill, so they follow when a caller moves it. The hub's height
    /// is given for unzoomed art and scaled here: 459 at zoom 1.05 puts the sails at about 482. The
    /// sails' art must be named after the mill's, with "-sails" added.
    /// </summary>
    static Layout Mill(string art, float hubHeight, float zoom, float spin) =>
        Prop(art, zoom).At(0, 0).Holding(Prop($"{art}-sails", zoom).At(0, hubHeight * zoom).With(new Breeze { Spin = spin }));
}
