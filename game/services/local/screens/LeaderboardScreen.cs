/*
 * Builds the leaderboard from local records: a card with the best total and the gold total on the
 * left, and a row for each of the five volumes on the right. The values are read once, while the
 * layout is built, and nothing here updates them afterwards. The rows show the present level
 * times, so their sum can differ from the best total, which comes from the profile.
 */
namespace Kobbler.Game;

/// <summary>The player's best total time, and each volume's share of the present one. There are no rivals here but gold.</summary>
static class LeaderboardScreen
{
    const float RowWidth = 900;
    /// <summary>
    /// Five rows with four gaps of 20 make 670, the height of the Total card, and both are centred
    /// at 14; change them together.
    /// </summary>
    const float RowHeight = 118;

    static readonly Cloth Row = Cloth.Cream with { Thread = Color.Clear };

    /// <summary>The badges of volumes 1 to 5.</summary>
    static readonly (string Felt, string Motif)[] Emblems =
        [("downs", "pot"), ("wood", "ninja"), ("works", "bomb"), ("moon", "alien"), ("hollow", "boom")];

    public static Layout Layout(LocalProfile profile)
    {
        // The division yields null when no best time is recorded, and the present total then takes
        // its place. A stored 754000 becomes 754 seconds.
        float best = profile.BestTotalMilliseconds / 1000f ?? LeaderboardTimeAttack.GetTotalTime();
        float gold = LevelIndex.All.Sum(TimeMode.AverageLevelTime);
        var banner = new Felt(Cloth.Teal) { Radius = 48, Lip = 10 };
        Layout total = Ui.Box("Total").At(Anchor.Left, 310, 14).Sized(500, 670).With(banner).Holding(
            ServiceScreen.Motif("trophy").At(0, 170).Sized(300),
            Kit.Outlined("LEADERBOARD_BEST_TOTAL", 44).At(0, 0).Sized(430, 70),
            Kit.Figure(Duration(best), 104).At(0, -100).Sized(430, 130).Set<Label>(label => label.FillColor = Color.Hex(0xffd95a)),
            Kit.Outlined("LEADERBOARD_GOLD_TOTAL", 36).At(0, -208).Sized(400, 56),
            Kit.Figure(Duration(gold), 44).At(0, -264).Sized(400, 60));

        return ServiceScreen.Layout(
            "LEADERBOARD_TITLE",
            [
                total,
                .. Emblems.Select((_, i) => Volume(i + 1).At(Anchor.Right, -510, 14 + (2 - i) * (RowHeight + 20))),
                Kit.Message("LEADERBOARD_HINT", 34).At(Anchor.Bottom, 0, 58).Sized(1400, 50)
                    .Set<Label>(label => label.FillColor = Color.Hex(0xd9ccff)),
            ]);
    }

    static Layout Volume(int volume)
    {
        int goldClocks = TimeMedalsManager.GetGoldTimeMedalsInVolume(volume);
        float seconds = LevelIndex.InVolume(volume).Sum(SavedValues.GetLevelTime);
        // Volumes count from 1 and the array from 0, so a volume outside 1 to 5 throws.
        var (felt, motif) = Emblems[volume - 1];
        return Ui.Box($"Volume{volume}").Sized(RowWidth, RowHeight).With(new Felt(Row) { Radius = 36, Lip = 8 }).Holding(
            Badge.Layout(felt, motif, null, earned: true).At(Anchor.Left, 66).Scaled(0.78f),
            ServiceScreen.Line($"VOLUME_{volume}_TITLE", 36).Inset(136, 280, 8, 58),
            ServiceScreen.Motif("clock").At(Anchor.BottomLeft, 154, 36).Sized(52),
            ServiceScreen.Bar(goldClocks / (float)LevelIndex.LevelsInVolume, 300).At(Anchor.BottomLeft, 334, 34),
            Kit.Figure($"{goldClocks} / {LevelIndex.LevelsInVolume}", 28).At(Anchor.BottomLeft, 556, 34).Sized(130, 44),
            Kit.Figure(Duration(seconds), 58).At(Anchor.Right, -136).Sized(230, 90));
    }

    /// <summary>
    /// Rounds to whole seconds first, so that 59.6 becomes 1:00. Hours appear only from one hour
    /// up: 754 gives 12:34 and 3725 gives 1:02:05.
    /// </summary>
    static string Duration(float seconds) =>
        TimeSpan.FromSeconds(MathF.Round(seconds)) is var time && time.TotalHours >= 1 ? $@"{time:h\:mm\:ss}" : $@"{time:m\:ss}";
}
