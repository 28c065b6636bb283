namespace Kobbler.Game;

/// <summary>The cast, posing for the menus.</summary>
public static class Portraits
{
    public static Art Skin(int skinIndex) => Art.Get($"ball/skin{skinIndex}");

    /// <summary>A cheerful ball. Its first image is its skin.</summary>
    public static Layout Ball(int skinIndex, float size) => Ball(
        skinIndex,
        size,
        new Expressions(("idle", 2.6f), ("blink", 0.12f), ("idle", 0.9f), ("look-right", 1.1f), ("idle", 0.5f), ("smile1", 1.3f))
        {
            HeadStart = skinIndex * 0.37f % 1,
        });

    /// <summary>The player's ball in one of the moods that have two frames.</summary>
    public static Layout Ball(string mood, float size) =>
        Ball(PlayerSkins.GetSkinIndex(1), size, new Expressions(($"{mood}1", 0.5f), ($"{mood}2", 0.5f)));

    public static Layout Crate(float size) => Ui.Picture("enemies/roll#body").At(0, 0).Sized(size).Holding(
        Ui.Picture("enemies/roll#idle").With(
            new Expressions(("look-left", 2.2f), ("blink", 0.12f), ("look-left", 1), ("look-right", 0.8f), ("grin", 1.4f))));

    static Layout Ball(int skinIndex, float size, Expressions face) =>
        Ui.Picture(Skin(skinIndex).Name).At(0, 0).Sized(size).Holding(Ui.Picture("ball/faces#idle").With(face));
}
