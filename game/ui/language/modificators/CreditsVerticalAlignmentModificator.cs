namespace Kobbler.Game;

/// <summary>Centres Chinese, Japanese and Korean credits on their glyphs.</summary>
public sealed class CreditsVerticalAlignmentModificator : LanguageModificator
{
    public void SetVerticalAlignment() =>
        Label.VerticalAlignment = Language.IsCjk ? VerticalAlignment.Geometry : VerticalAlignment.Middle;

    protected override void Apply() => SetVerticalAlignment();
}
