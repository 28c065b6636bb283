/*
 * Follows the boss's health through three events of BossHealth, heard from creation on. The bar
 * starts at zero alpha; the first event sets the portrait, makes the bar visible and fills the
 * hearts, updates change only the hearts, and hiding brings the alpha back to zero.
 */
namespace Kobbler.Game;

/// <summary>The boss's hearts, from the start of the fight until they are hidden.</summary>
public sealed class BossHealthBar(Image portrait) : HealthBar
{
    public static Layout Layout()
    {
        // The portrait for volume 1 only fills the slot until OnBossHealthInitialized puts in the
        // one for the current volume.
        Layout portrait = Ui.Picture(BossPortrait.Of(1));
        return Ui.Box("BossHearts").At(0, 0).Sized(640, 96)
            .With(new Group { Alpha = 0 }, new BossHealthBar(portrait.Get<Image>()))
            .Holding(
                Ui.Box("Plate").Inset(40, 0, 0, 0).With(new Felt(Cloth.Plum)),
                HealthHeart.Row("Hearts", count: 6, "boss", size: 80).At(50, 0),
                Ui.Box("Crate").At(Anchor.Left, 50).Sized(132).Turned(8).Holding(portrait));
    }

    /// <summary>The face of the boss of the level being played.</summary>
    public Image Portrait => portrait;

    public void OnBossHealthInitialized(int health)
    {
        portrait.Art = Art.Get(BossPortrait.Of(LevelIndex.CurrentVolume));
        SetAlpha(1);
        // Here alone added is true, which lets UpdateHearts tell the start of a fight from a
        // change during it.
        UpdateHearts(health, added: true);
    }

    public void OnBossHealthUpdated(int health) => UpdateHearts(health, added: false);

    public void OnBossHealthHiding(bool withFade) => SetAlpha(0, withFade ? 0.5f : 0);

    protected override void OnCreate()
    {
        BossHealth.BossHealthInitialized += OnBossHealthInitialized;
        BossHealth.BossHealthUpdated += OnBossHealthUpdated;
        BossHealth.BossHealthHiding += OnBossHealthHiding;
    }
}
