namespace Kobbler.Game;

/// <summary>Draws the lines of a message together in the scripts whose fonts set them far apart.</summary>
public sealed class MessageLinesModificator : LanguageModificator
{
    public bool SuperSmallLineSpacingInAr { get; init; }

    public bool SuperSmallLineSpacingInHi { get; init; }

    public void SetLineSpacing() => Label.LineSpacing = Language.Code switch
    {
        Language.AR => SuperSmallLineSpacingInAr ? -80 : -65,
        Language.HI when SuperSmallLineSpacingInHi => -10,
        _ => 0,
    };

    protected override void Apply() => SetLineSpacing();
}
