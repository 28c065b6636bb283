namespace Kobbler.Game;

/// <summary>Centres Hindi, which hangs from its headline, otherwise than the rest.</summary>
public sealed class VerticalAlignmentModificator(VerticalAlignment verticalAlignmentForHi = VerticalAlignment.Geometry)
    : LanguageModificator
{
    public void SetVerticalAlignment() => Label.VerticalAlignment = Language.Hi ? verticalAlignmentForHi : VerticalAlignment.Middle;

    protected override void Apply() => SetVerticalAlignment();
}
