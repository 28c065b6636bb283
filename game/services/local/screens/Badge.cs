namespace Kobbler.Game;

/// <summary>An achievement's icon: a rosette, a disc of felt, a motif, and perhaps a smaller one pinned at its corner.</summary>
static class Badge
{
    const float Size = 132;

    public static Layout Layout(AchievementDefinition achievement, bool earned) =>
        Layout(achievement.Felt, achievement.Motif, achievement.Pin, earned);

    public static Layout Layout(string felt, string motif, string? pin, bool earned)
    {
        Layout Patch(string cloth, string picture, float pictureSize, string haze) =>
            Felt(cloth).Holding(ServiceScreen.Motif(picture).At(0, 0).Sized(pictureSize)).Holding(earned ? [] : [Felt(haze)]);

        Layout badge = Ui.Box("Badge").Sized(Size)
            .Holding(Felt(earned ? "rosette" : "rosette-plain"), Patch(felt, motif, 96, "haze"));
        return pin == null ? badge : badge.Holding(Patch("pin", pin, 42, "pin-haze").At(45, -41).Sized(Size));
    }

    static Layout Felt(string part) => Ui.Picture($"achievements/felts#{part}");
}
