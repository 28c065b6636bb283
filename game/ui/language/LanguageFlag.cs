namespace Kobbler.Game;

/// <summary>Shows a flag for the two kinds of Portuguese, whose names do not tell them apart.</summary>
public sealed class LanguageFlag(Localize localize, Art spritePtBr, Art spritePtPt) : LanguageModificator(localize)
{
    public void SetFlag()
    {
        Image image = Get<Image>();
        image.Art = Language.PtBr ? spritePtBr : Language.PtPt ? spritePtPt : null;
        image.Enabled = image.Art != null;
    }

    protected override void Apply() => SetFlag();
}
