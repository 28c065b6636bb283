/*
 * Styles a label for the current language on enabling, on localisation and when the canvas height
 * ratio changes. Apply sets font, spacing, then size and alignment, and OnUpdate watches the
 * ratio.
 */
namespace Kobbler.Game;

/// <summary>Gives an outlined label its language's font, spacing, size and alignment.</summary>
public sealed class OutlinedTextModificator(VerticalAlignment verticalAlignmentForHi = VerticalAlignment.Geometry)
    : LanguageModificator
{
    /// <summary>
    /// The ratio at the last Apply, so that OnUpdate does the work again only after a change.
    /// </summary>
    float canvasHeightRatioSave;

    /// <summary>
    /// The font's name is itself a term, looked up in the current language.
    /// </summary>
    public void SetFont() => Label.Font = Terms.Get("FONT");

    public void SetCharacterSpacing() => Label.CharacterSpacing = Language.Code switch
    {
        Language.IT or Language.TR => 3.5f,
        Language.RU => 5,
        Language.AR or Language.HI => 0,
        _ => Language.IsLatinOrCyrillic || Language.IsCjk ? 2.5f : Label.CharacterSpacing,
    };

    public void SetSizeAndAlignment()
    {
        if (Language.IsLatinOrCyrillic)
        {
            Label.VerticalAlignment = VerticalAlignment.Middle;
            Label.AutoSize = true;
        }
        else if (Language.IsLanguageWithManualFontSizing)
        {
            Label.VerticalAlignment =
                Language.IsCjk ? VerticalAlignment.CapLine : Language.Hi ? verticalAlignmentForHi : VerticalAlignment.Middle;
            Label.AutoSize = false;
            // With automatic sizing off, the ratio picks the size: between 60.72 and 66, a ratio
            // of 0.5 gives 63.36, and in Hindi, where it counts as 0.55, about 63.62.
            Label.FontSize = Maths.Lerp(Label.MinFontSize, Label.MaxFontSize,
                SmartButtonScaleCounter.CanvasHeightRatio * (Language.Hi ? 1.1f : 1));
        }
    }

    protected override void Apply()
    {
        canvasHeightRatioSave = SmartButtonScaleCounter.CanvasHeightRatio;
        SetFont();
        SetCharacterSpacing();
        SetSizeAndAlignment();
    }

    protected override void OnUpdate()
    {
        if (canvasHeightRatioSave != SmartButtonScaleCounter.CanvasHeightRatio)
        {
            Apply();
        }
    }
}
