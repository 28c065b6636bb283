/*
 * Lays out the catalogue as a strip of pages, eight cards to each, inside a clipped PagingView,
 * with arrows, dots and a tally around it. Layout reads the profile once, so the cards and the
 * tally show the progress of that moment. From then on PagingView.Page is the only state: the
 * arrows and the horizontal input change it, and OnUpdate brings the arrows and dots into line
 * with it.
 */
namespace Kobbler.Game;

/// <summary>The album of achievements. Its pages turn by arrow, swipe, wheel, key or stick.</summary>
sealed class AchievementsScreen(PagingView pages, Image[] dots, Group previous, Group next) : Component
{
    const int Rows = 4;
    const float PageWidth = ServiceScreen.PanelWidth - 60;
    const float PageHeight = 710;
    const float CardWidth = 716;
    const float CardHeight = 154;
    const float TextLeft = 166;

    static readonly Cloth Faded = new(Color.Hex(0xd5cae8), Color.Hex(0x9385bd), Color.Clear);
    static readonly Cloth Bright = Cloth.Cream with { Thread = Color.Clear };

    readonly Art dot = Art.Get("achievements/bar#dot");
    readonly Art litDot = Art.Get("achievements/bar#dot-lit");

    public static Layout Layout(LocalProfile profile)
    {
        var all = AchievementCatalogue.All;
        // Each sheet is centred half a page beyond its own left edge. With a PageWidth of 1500,
        // sheet 0 is at 750 and sheet 1 at 2250; 80 achievements make 10 sheets and a strip 15000
        // wide.
        Layout[] sheets = [.. all.Chunk(2 * Rows).Select((page, i) => Page(page, profile).Moved((i + 0.5f) * PageWidth, 0))];
        Layout strip = Ui.Box("Strip").At(Anchor.Left).Pivoted(Anchor.Left).Sized(sheets.Length * PageWidth, PageHeight)
            .Holding(sheets);
        var pages = new PagingView { Content = strip.Widget, PageCount = sheets.Length };
        Layout[] dots = [.. sheets.Select(_ => Ui.Picture("achievements/bar#dot", ImageMode.Pivot).Sized(30))];

        // The arguments are evaluated before With, so both out variables are set by the time the
        // component receives them.
        return ServiceScreen.Layout(
                "ACHIEVEMENTS_TITLE",
                Ui.TouchArea("Pages").At(0, -2).Sized(PageWidth, PageHeight).Clipped().With(pages).Holding(strip),
                Kit.Row("Dots", 12, dots).At(Anchor.Bottom, 0, 48),
                Arrow("previous", () => pages.Page--).At(Anchor.Left, -84).As(out Group previous),
                Arrow("next", () => pages.Page++).At(Anchor.Right, 84).As(out Group next),
                Tally(all.Count(profile.HasCompleted), all.Count).At(Anchor.TopRight, -6, 66))
            .With(new AchievementsScreen(pages, [.. dots.Select(picture => picture.Get<Image>())], previous, next));
    }

    protected override void OnUpdate()
    {
        // Only the sign of the axis counts, so one press turns one page however far the stick is
        // pushed.
        if (Input.Pressed(Input.Horizontal))
        {
            pages.Page += MathF.Sign(Input.Axis(Input.Horizontal));
        }

        // An arrow is made transparent, not removed, on the page where it has nowhere to lead.
        previous.Alpha = pages.Page > 0 ? 1 : 0;
        next.Alpha = pages.Page < pages.PageCount - 1 ? 1 : 0;
        for (int i = 0; i < dots.Length; i++)
        {
            dots[i].Art = i == pages.Page ? litDot : dot;
        }
    }

    /// <summary>
    /// Fills row by row, two to a row, with i / 2 an integer division. Card 5 has column 1 and row
    /// 2, which puts it at x 369 and y -84. The full grid is 1454 by 682 and fits the page of 1500
    /// by 710; a larger card or gap must still do so.
    /// </summary>
    static Layout Page(AchievementDefinition[] achievements, LocalProfile profile) =>
        Ui.Box("Page").At(Anchor.Left).Sized(PageWidth, PageHeight).Holding(achievements.Select((achievement, i) =>
            Card(achievement, profile).At((i % 2 - 0.5f) * (CardWidth + 22), (1.5f - i / 2) * (CardHeight + 22) + 4)));

    static Layout Card(AchievementDefinition achievement, LocalProfile profile)
    {
        bool earned = profile.HasCompleted(achievement);
        // Only an unfinished achievement with several steps shows a bar and figures. Its
        // description is then kept to one line and ends 52 above the card's foot instead of 10, to
        // leave them room. An earned card insets its title by 76 on the right, because the tick
        // reaches 73 in from that edge.
        bool counting = achievement.IsIncremental && !earned;
        Layout card = Ui.Box($"Achievement{achievement.Index}").Sized(CardWidth, CardHeight)
            .With(new Felt(earned ? Bright : Faded) { Radius = 40, Lip = 8 })
            .Holding(
                Badge.Layout(achievement, earned).At(Anchor.Left, 86),
                ServiceScreen.Line(achievement.TitleTerm, 38).Inset(TextLeft, earned ? 76 : 20, 10, 92)
                    .Set<Label>(label => label.FillColor = Paints.Ink),
                ServiceScreen.Line(achievement.DescriptionTerm, 32, wraps: !counting).Inset(TextLeft, 20, 60, counting ? 52 : 10)
                    .Set<Label>(label => label.FillColor = Color.Hex(0x574885)));
        if (counting)
        {
            int steps = profile.StepsOf(achievement);
            // The cast keeps the fraction: 30 of 100 gives 0.3, where whole numbers would give 0.
            card.Holding(
                ServiceScreen.Bar(steps / (float)achievement.TotalSteps, 340).At(Anchor.BottomLeft, TextLeft + 170, 32),
                Kit.Figure($"{steps} / {achievement.TotalSteps}", 28).At(Anchor.BottomRight, -106, 32).Sized(170, 44));
        }

        return earned ? card.Holding(ServiceScreen.Motif("tick").At(Anchor.TopRight, -42, -38).Sized(62)) : card;
    }

    // The keys turn the pages themselves, so the focus stays on the way back.
    static Layout Arrow(string icon, Action turn) =>
        Kit.Round(icon, icon, Cloth.Gold, 120).OnClick(turn).Set<Button>(button => button.Navigable = false);

    static Layout Tally(int earned, int all) => Ui.Box("Tally").Sized(300, 96).With(new Felt(Cloth.Teal) { Lip = 8 }).Holding(
        ServiceScreen.Motif("trophy").At(Anchor.Left, 40, 6).Sized(130).Turned(8),
        Kit.Figure($"{earned} / {all}", 44).Inset(96, 24, 0, 0));
}
