namespace Kobbler.Game;

/// <summary>Places the bank of cloud beneath the skins.</summary>
public sealed class SkinsMenuMainBackgroundOffset(float maxOffsetY) : MainBackgroundOffset(maxOffsetY);
