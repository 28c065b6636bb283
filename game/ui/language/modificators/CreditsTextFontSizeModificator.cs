/*
 * Sets the credits label's font size from a fixed base and a factor for the script.
 */
namespace Kobbler.Game;

/// <summary>Enlarges the credits in the scripts that look small beside Latin.</summary>
public sealed class CreditsTextFontSizeModificator : LanguageModificator
{
    public const float DefaultTextFontSize = 94;

    const float ScaleFactorForAsian = 1.1f;
    const float ScaleFactorForAr = 1.15f;
    const float ScaleFactorForHi = 1.25f;

    /// <summary>
    /// Starting from the constant keeps repeated calls from compounding: 103.4 for Chinese,
    /// Japanese and Korean, 108.1 for Arabic, 117.5 for Hindi.
    /// </summary>
    public void SetTextFontSize() => Label.FontSize =
        DefaultTextFontSize * (Language.IsCjk ? ScaleFactorForAsian : Language.Ar ? ScaleFactorForAr : Language.Hi ? ScaleFactorForHi : 1);

    protected override void Apply() => SetTextFontSize();
}
