/*
 * Declares the languages to Terms and answers questions about the current one, which Terms.Current
 * holds; nothing is cached here. Start must run first, as it fills the list that matching and
 * SetNext rely on. The text modificators branch on the codes and script groups given here.
 */
namespace Kobbler.Game;

/// <summary>The sixteen languages, and which of them is current.</summary>
public static class Language
{
    public const string EN = "en", ES = "es", RU = "ru", DE = "de", FR = "fr", IT = "it", NL = "nl", PT_BR = "pt-BR", PT_PT = "pt-PT";
    public const string TR = "tr", AR = "ar", ZH_CN = "zh-CN", ZH_TW = "zh-TW", KO = "ko", JA = "ja", HI = "hi";

    const string Hindi = "Hindi";

    public static string Code => Terms.Current.Code;

    public static bool En => Code == EN;

    public static bool Es => Code == ES;

    public static bool Ru => Code == RU;

    public static bool De => Code == DE;

    public static bool Fr => Code == FR;

    public static bool It => Code == IT;

    public static bool Nl => Code == NL;

    public static bool PtBr => Code == PT_BR;

    public static bool PtPt => Code == PT_PT;

    public static bool Tr => Code == TR;

    public static bool Ar => Code == AR;

    public static bool ZhCn => Code == ZH_CN;

    public static bool ZhTw => Code == ZH_TW;

    public static bool Ko => Code == KO;

    public static bool Ja => Code == JA;

    public static bool Hi => Code == HI;

    public static bool IsCjk => Code is ZH_CN or ZH_TW or KO or JA;

    /// <summary>
    /// With IsCjk, Ar and Hi this splits the sixteen codes into groups that do not overlap. A new
    /// code belongs in one of them, or some modificators will leave their label as it was.
    /// </summary>
    public static bool IsLatinOrCyrillic => Code is EN or ES or IT or TR or RU or FR or DE or NL or PT_BR or PT_PT;

    public static bool IsLanguageWithManualFontSizing => IsCjk || Ar || Hi;

    /// <summary>Declares the languages, and starts in the one that the player chose, else the system's, else English.</summary>
    public static void Start()
    {
        Fonts.DefaultFamily = "Comfortaa";
        Terms.Languages =
        [
            new("English", EN), new("Spanish", ES), new("Russian", RU), new("German", DE), new("French", FR), new("Italian", IT),
            new("Dutch", NL), new("Portuguese (Brazil)", PT_BR), new("Portuguese (Portugal)", PT_PT), new("Turkish", TR),
            new("Arabic", AR), new("Chinese (Simplified)", ZH_CN), new("Chinese (Traditional)", ZH_TW), new("Korean", KO),
            new("Japanese", JA), new(Hindi, HI),
        ];
        // The language is tested at each call, so the hook needs no renewal when the language
        // changes.
        Terms.Rewrite = text => Terms.Current.Name == Hindi ? HindiLanguage.ModifyString(text) : text;
        // The last fallback takes the first entry, so English must stay at the head of the list.
        // The choice is not saved here; only SetNext does that.
        Terms.Current =
            Terms.Match(SavedValues.Language) ?? Terms.Match(WithChineseScript(Host.Options.SystemLanguage)) ?? Terms.Languages[0];
    }

    public static void SetNext()
    {
        List<Locale> enabled = [.. Terms.Languages.Where(language => language.IsEnabled)];
        if (enabled.Count > 0)
        {
            // Wraps from the last enabled language to the first. If the current one is not
            // enabled, IndexOf gives -1 and the first enabled one is taken.
            Terms.Current = enabled[(enabled.IndexOf(Terms.Current) + 1) % enabled.Count];
            SavedValues.Language = Code;
        }
    }

    /// <summary>
    /// "zh_HK" and "zh-Hant-TW" become "zh-TW", while "zh-Hans-CN" and tags of other languages pass
    /// unchanged.
    /// </summary>
    static string WithChineseScript(string tag) =>
        tag.Split('-', '_', '.') is ["zh", "Hant" or "HK" or "MO", ..] ? ZH_TW : tag;
}
