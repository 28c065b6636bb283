namespace Kobbler.Game;

/// <summary>An achievement's icon: a rosette, a disc of felt, a motif, and perhaps a smaller one pinned at its corner.</summary>
static class Badge
{
    const float Size = 132;

    // Dim enough to read as not yet earned, clear enough to be wanted.
    static readonly Color Unearned = Color.Hex(0x9c90b4);

    public static Layout Layout(AchievementDefinition achievement, bool earned) =>
        Layout(achievement.Felt, achievement.Motif, achievement.Pin, earned);

    public static Layout Layout(string felt, string motif, string? pin, bool earned)
    {
        Layout Tinted(Layout picture) => picture.Set<Image>(image => image.Color = earned ? Color.White : Unearned);

        Layout badge = Ui.Box("Badge").Sized(Size).Holding(
            Felt(earned ? "rosette" : "rosette-plain"),
            Tinted(Felt(felt)),
            Tinted(ServiceScreen.Motif(motif).At(0, 0).Sized(96)));
        return pin == null ? badge : badge.Holding(
            Ui.Box("Pin").At(45, -41).Sized(Size).Holding(
                Tinted(Felt("pin")),
                Tinted(ServiceScreen.Motif(pin).At(0, 0).Sized(42))));
    }

    static Layout Felt(string part) => Ui.Picture($"achievements/felts#{part}");
}
