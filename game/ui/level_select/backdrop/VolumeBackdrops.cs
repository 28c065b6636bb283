/*
 * Builds the level select's backdrop as one wide quilt of five patches, with a seam over each gap
 * between neighbours. Each volume's builder sorts its art into far, middle and near and hands it
 * to Patch, which places it by its index. Small helpers put the art at the bottom, in a corner or
 * across the sky, while Breeze and the adapters are attached to the pieces that move or must fit
 * the screen's shape. LevelSelectBackground sets the moment of the clip on the outer box, and so
 * drives the sliding as the pages move.
 */
using static Kobbler.Game.Scenery;

namespace Kobbler.Game;

/// <summary>The five pictures behind the level select, sewn side by side. Its clip slides them, the far layers least.</summary>
static class VolumeBackdrops
{
    // The clip's figures count on it.
    const float SeamWidth = 60;

    /// <summary>
    /// Five patches leave four gaps, hence four seams. They are held after the patches so that they
    /// lie over the edges.
    /// </summary>
    public static Layout Layout() => Ui.Box("Backdrop").Clipped().With(new ClipPlayer(), new LevelSelectBackground()).Holding(
        Ui.Box("Quilt").Holding(Downs(), Wood(), Works(), FarSide(), Hollow()).Holding(Enumerable.Range(0, 4).Select(Seam)));

    /// <summary>
    /// The index, 0 here, is the patch's place in the quilt and must agree with the order of the
    /// volumes. The windmill's sails are a prop apart from the mill, at the same x of -280, so that
    /// the Breeze spins them alone.
    /// </summary>
    static Layout Downs() => Patch(
        "Downs",
        0,
        far:
        [
            Sky("downs"),
            Prop("downs/sun").At(new Vector2(0.2f, 0.74f)),
            Prop("downs/cloud1").At(new Vector2(0.5f, 0.8f), 640).With(new Breeze { Drift = 9 }),
            Prop("downs/cloud2").At(new Vector2(0.5f, 0.62f), -520).With(new Breeze { Drift = 14 }),
            Prop("downs/cloud3").At(new Vector2(0.5f, 0.88f), -300).With(new Breeze { Drift = 6 }),
            Prop("downs/mountains").At(new Vector2(0.5f, 0.44f), 300),
            Prop("downs/hills-far").At(new Vector2(0.5f, 0.36f), -300),
        ],
        middle:
        [
            Prop("downs/hills-mid").At(new Vector2(0.5f, 0.28f), 200),
            Prop("downs/hills-near").At(new Vector2(0.5f, 0.19f), -150),
        ],
        near:
        [
            Corner(
                Anchor.BottomLeft,
                Prop("downs/poplar", 0.85f).At(50, 150),
                Prop("downs/cottage", 0.86f).At(250, 150),
                Prop("downs/sunflowers", 0.8f).At(478, 132).With(new Breeze { Sway = 2, Period = 5 })),
            Corner(
                Anchor.BottomRight,
                Prop("downs/windmill", 1.05f).At(-280, 140),
                Prop("downs/windmill-sails", 0.85f).At(-280, 622).With(new Breeze { Spin = -14 }),
                Prop("downs/haystack", 0.8f).At(-60, 150)),
            Standing("downs/sheep", -190, 92, 0.7f),
            Standing("downs/picnic", 130, 98, 0.8f),
            Standing("volumes/downs"),
            .. Encounter("taran", "#body", "#look-left", "#pan"),
        ]);

    /// <summary>
    /// The trees hang from the top and shorten with the screen, from 1440 at 4:3 to no less than
    /// 0.62 * 1440 = 892.8. The ferns stand 120 too low, and their box rises by 150 * 0.8 *
    /// HeightRatio: at 4:3 that is 120, which brings them level with the bottom, and on a wider
    /// screen they stay partly sunk.
    /// </summary>
    static Layout Wood() => Patch(
        "Wood",
        1,
        far: [Sky("wood"), Ui.Picture("volumes/wood-depths", ImageMode.Sliced).Inset(-4, -4)],
        middle:
        [
            Ui.Picture("volumes/wood-trees", ImageMode.Sliced).Spanning(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top)
                .With(new SelectVolume2TreesScaler(MaxHeight: 1440, MaxRatio: 0.62f)),
            Standing("volumes/wood#thicket"),
        ],
        near:
        [
            Corner(Anchor.BottomLeft, Prop("volumes/wood-props#owl").At(250, 135)),
            Corner(
                Anchor.BottomRight,
                Prop("volumes/wood-props#sawmill").At(-215, 140),
                Prop("volumes/wheels#saw").At(-275, 250).With(new Breeze { Spin = -120 }),
                Prop("volumes/wood-props#bench").At(-215, 140)),
            Standing("volumes/wood#ground"),
            .. Encounter("ninja", "#tails1", "#body", "#look-left"),
            Ui.Box("Ferns").With(new SelectVolume2GrassVisibility(MaxOffset: 150, Visibility: 0.2f))
                .Holding(Standing("volumes/wood#ferns", 0, -120)),
            Standing("volumes/wood#fireflies").With(new Breeze { Bob = 14, Period = 6 }),
        ]);

    /// <summary>
    /// The halls stand 300 too low and the Factory box lifts them by 300 * HeightRatio, so they are
    /// level with the bottom at 4:3 and lower on a wider screen. The negative MaxWideOffset drops
    /// the box's foot, and the halls with it, by a further 60 * WideHiddenPartRatio.
    /// </summary>
    static Layout Works() => Patch(
        "Works",
        2,
        far:
        [
            Sky("works"),
            Prop("volumes/works-sky").At(new Vector2(0.5f, 0.5f)),
            Prop("volumes/works#skyline").At(new Vector2(0.5f, 0.3f), 0, -440),
        ],
        middle:
        [
            Ui.Box("Factory").With(new SelectVolume3FactoryVisibility(MaxOffset: 300, MaxWideOffset: -60, Visibility: 0))
                .Holding(Standing("volumes/works#halls", 0, -300)),
        ],
        near:
        [
            Corner(
                Anchor.BottomLeft,
                Prop("volumes/wheels#gear").At(120, 266).With(new Breeze { Spin = 16 }),
                Prop("volumes/wheels#pinion").At(322, 358).With(new Breeze { Spin = -24 }),
                Prop("volumes/works-props#boiler").At(230, 96)),
            Corner(
                Anchor.BottomRight,
                Prop("volumes/works-props#crane").At(-200, 104),
                Prop("volumes/hanging#parcel").At(-330, 874).With(new Breeze { Sway = 4 })),
            Standing("volumes/works#ground"),
            .. Encounter("bomb", "#body", "#look-left", "#fuse"),
        ]);

    /// <summary>
    /// SelectVolume4MoonOffset overwrites the globe's offset every frame, so the zeros in its At do
    /// not last. It keeps x at 745 and puts y at 330 * HeightRatio, which is 330 at 4:3 and less on
    /// a wider screen.
    /// </summary>
    static Layout FarSide() => Patch(
        "FarSide",
        3,
        far:
        [
            Sky("moon"),
            Prop("volumes/moon-sky").At(0, 0),
            Prop("volumes/wheels#globe").At(0, 0).With(new SelectVolume4MoonOffset(OffsetX: 745, MaxOffsetY: 330)),
            Prop("volumes/moon#peaks").At(new Vector2(0.5f, 0.25f), 0, -380),
        ],
        middle:
        [
            Standing("volumes/moon#craters"),
            Prop("volumes/wheels#saucer").At(new Vector2(0.125f, 0.74f)).With(new Breeze { Bob = 16, Sway = 5 }),
        ],
        near:
        [
            Corner(Anchor.BottomLeft, Prop("volumes/moon-props#office").At(250, 140)),
            Corner(Anchor.BottomRight, Prop("volumes/moon-props#rocket").At(-250, 118)),
            Standing("volumes/moon#ground"),
            .. Encounter("alien", "#body", "#feelers", "#look-left"),
        ]);

    /// <summary>
    /// The spiders stand on the bottom of a box that hangs from the top, so a taller box lets them
    /// down further: 500 at 4:3, and about 286 at the least. The ball and crate are held inside the
    /// ground here, not beside it as in the other patches, so that they shrink with it.
    /// </summary>
    static Layout Hollow() => Patch(
        "Hollow",
        4,
        far: [Sky("hollow"), Prop("volumes/hollow-cave").At(0, 0).With(new SelectVolume5BackgrounMultiplier())],
        middle:
        [
            Ui.Box("Spiders").Spanning(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top)
                .With(new SelectVolume5SpidersScaler(MaxHeight: 500))
                .Holding(
                    Standing("volumes/hanging#spider", -720, 0).With(new Breeze { Bob = 22, Period = 5 }),
                    Standing("volumes/hanging#spider", 730, 50, 0.7f).With(new Breeze { Bob = 16, Phase = 0.4f })),
        ],
        near:
        [
            Corner(Anchor.BottomLeft, Prop("volumes/hollow-props#toadstools").At(250, 84)),
            Corner(Anchor.BottomRight, Prop("volumes/hollow-props#parcels").At(-240, 84)),
            Standing("volumes/hollow").With(new SelectVolume5GroundMultiplier())
                .Holding(Ui.Box("Cast").At(0, -12).Scaled(1.3f).Holding(Encounter("boom", "#thorns", "#body", "#look-left"))),
        ]);

    /// <summary>
    /// Patches are a canvas and a seam apart: on a canvas 1920 wide, index 2 is moved by 2 * 1980 =
    /// 3960. Clipping cuts off what reaches past a patch, such as the sky's stretched edges. Far
    /// and middle art get a box each that can slide as a whole, while near art lies straight in the
    /// patch and keeps to its place there.
    /// </summary>
    static Layout Patch(string name, int index, Layout[] far, Layout[] middle, Layout[] near) =>
        Ui.Box(name).Moved(index * (Canvas.Width + SeamWidth), 0).Clipped()
            .Holding(Ui.Box("Far").Holding(far), Ui.Box("Middle").Holding(middle))
            .Holding(near);

    /// <summary>
    /// Measured from the right edge of the first patch, to the middle of the gap: 30 for index 0,
    /// and on a canvas 1920 wide 1980 + 30 = 2010 for index 1. The step must stay the same as in
    /// Patch, or the seams leave their gaps.
    /// </summary>
    static Layout Seam(int index) => Prop("volumes/seam").At(Anchor.Right, index * (Canvas.Width + SeamWidth) + SeamWidth / 2);

    // Its soft edges, stretched, lie outside the picture.
    static Layout Sky(string volume) => Ui.Picture($"volumes/skies#{volume}", ImageMode.Sliced).Inset(-SeamWidth, -4);

    /// <summary>
    /// Here x counts from the middle of the bottom edge, so negative values stand to the left, and
    /// a negative y sinks the art below the edge.
    /// </summary>
    static Layout Standing(string art, float x = 0, float y = 0, float zoom = 1) => Prop(art, zoom).At(Anchor.Bottom, x, y);

    // What stands in a corner shrinks with the buttons, about the ground's height.
    static Layout Corner(Vector2 corner, params Layout[] props) =>
        Ui.Box("Corner").At(corner, 0, 120).With(new SmartButtonLocalScale()).Holding(Ui.Box("Foot").At(0, -120).Holding(props));

    // The ball on the left faces the volume's crate, which is made of these parts, on the right.
    static Layout[] Encounter(string crate, params string[] parts) =>
    [
        Portraits.Ball(1, 122).At(Anchor.Bottom, -475, 168),
        Ui.Box("Crate").At(Anchor.Bottom, 475, 163).Holding(parts.Select(part => Prop($"enemies/{crate}{part}", 0.9f))),
    ];
}
