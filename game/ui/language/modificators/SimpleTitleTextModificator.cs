/*
 * Scales the title's whole widget by language, leaving its font size alone. The scale is set
 * outright, so repeated calls do not compound, and an unlisted code keeps the present scale.
 */
namespace Kobbler.Game;

/// <summary>Enlarges a title in the scripts that look small beside Latin.</summary>
public sealed class SimpleTitleTextModificator : LanguageModificator
{
    public bool SkipForJa { get; init; }

    public bool IncreaseForHi { get; init; }

    public void SetLocalScale() => Widget.Scale = Language.Code switch
    {
        Language.ZH_CN or Language.ZH_TW or Language.KO or Language.AR => 1.1f,
        Language.JA => SkipForJa ? 1 : 1.1f,
        Language.HI => IncreaseForHi ? 1.1f : 1,
        _ => Language.IsLatinOrCyrillic ? 1 : Widget.Scale,
    };

    protected override void Apply() => SetLocalScale();
}
