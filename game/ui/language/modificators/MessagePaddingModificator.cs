/*
 * Picks side, top and bottom padding and line spacing for the current language and writes them to
 * the Column on the same widget, which must exist. The flags are fixed when the object is built,
 * and each affects only the languages in its name, or the default list. The base class runs this
 * on enabling and whenever the given Localize is localised.
 */
namespace Kobbler.Game;

/// <summary>Sets the padding and the spacing of the column round a popup's title and message.</summary>
public sealed class MessagePaddingModificator(Localize localize) : LanguageModificator(localize)
{
    public bool IsNeedToAdjustHeightInKo { get; init; }

    public bool IsTitleWiderThanMessageInKo { get; init; }

    /// <summary>
    /// Outranks the other two Japanese flags for the top, and the half-offsets flag for the
    /// spacing; the bottom depends on IsLessTopBottomOffsetsInJa alone.
    /// </summary>
    public bool IsNeedToAdjustHeightInJa { get; init; }

    public bool IsHalfTitleOffsetsInJa { get; init; }

    public bool IsLessTopBottomOffsetsInJa { get; init; }

    public bool IsTitleWiderThanMessageInAr { get; init; }

    public bool IsZeroArSpacing { get; init; }

    public bool IsDefaultArBottomPadding { get; init; }

    public bool IsHalfSpacingInHi { get; init; }

    /// <summary>
    /// Lowers the top from 75 to 55 for the seven languages listed in SetPadding; English, French,
    /// Turkish and Chinese keep 75.
    /// </summary>
    public bool IsSmallerTopInDefaultList { get; init; }

    /// <summary>
    /// Wins over IsTitleWiderThanMessageInAr when both are set: the sides are then 80, not 125.
    /// </summary>
    public bool IsSmallSideSpacingInAr { get; init; }

    public void SetPadding()
    {
        (float sides, float top, float bottom, float spacing) = Language.Code switch
        {
            Language.KO => (
                IsTitleWiderThanMessageInKo ? 125 : 105,
                IsNeedToAdjustHeightInKo ? 50 : 75,
                130,
                IsNeedToAdjustHeightInKo ? 0 : 20),
            Language.JA => (
                105,
                IsNeedToAdjustHeightInJa ? 50 : IsHalfTitleOffsetsInJa || IsLessTopBottomOffsetsInJa ? 65 : 75,
                IsLessTopBottomOffsetsInJa ? 120 : 130,
                IsNeedToAdjustHeightInJa ? 0 : IsHalfTitleOffsetsInJa ? 10 : 20),
            Language.AR => (
                IsSmallSideSpacingInAr ? 80 : IsTitleWiderThanMessageInAr ? 125 : 105,
                35,
                IsDefaultArBottomPadding ? 130 : 90,
                IsZeroArSpacing ? 0 : -50),
            Language.HI => (105, 75, 130, IsHalfSpacingInHi ? 10 : 20),
            Language.DE or Language.IT or Language.ES or Language.NL or Language.PT_BR or Language.PT_PT or Language.RU
                when IsSmallerTopInDefaultList => (105, 55, 130, 20),
            _ => (105, 75, 130, 20),
        };
        Column column = Get<Column>();
        column.Padding = (sides, sides, top, bottom);
        column.Spacing = spacing;
    }

    protected override void Apply() => SetPadding();
}
