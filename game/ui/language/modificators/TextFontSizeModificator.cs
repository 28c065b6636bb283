namespace Kobbler.Game;

/// <summary>Sets a label's size, which may differ in Arabic.</summary>
public sealed class TextFontSizeModificator(float defaultTextFontSize = 86.25f, float scaleFactorInAr = 1) : LanguageModificator
{
    public void SetTextFontSize() => Label.FontSize = defaultTextFontSize * (Language.Ar ? scaleFactorInAr : 1);

    protected override void Apply() => SetTextFontSize();
}
