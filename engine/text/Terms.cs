namespace Kobbler.Engine;

/// <summary>The texts of the game, by key, in the current language.</summary>
public static class Terms
{
    static readonly HashSet<string> reported = [];

    public static event Action LanguageChanged = () => { };

    /// <summary>Every declared language. The first has every term, and stands in for any that another lacks.</summary>
    public static IReadOnlyList<Locale> Languages { get; set; } = [new("English", "en")];

    public static Locale Current
    {
        get => field ?? Languages[0];
        set
        {
            if (field != value)
            {
                field = value;
                LanguageChanged();
            }
        }
    }

    /// <summary>A last change to each translated text before a label shows it.</summary>
    public static Func<string, string> Rewrite { get; set; } = text => text;

    public static bool Has(string term) => Languages[0].Texts.ContainsKey(term);

    /// <summary>A term that no language has is an error, and stands for itself.</summary>
    public static string Get(string term)
    {
        if (Current.Texts.TryGetValue(term, out string? text) || Languages[0].Texts.TryGetValue(term, out text))
        {
            return text;
        }

        if (reported.Add(term))
        {
            Log.Error($"There is no term '{term}'.");
        }

        return term;
    }

    /// <summary>The enabled language nearest to a tag such as "pt_BR" or "de-AT", if any shares its tongue.</summary>
    public static Locale? Match(string tag)
    {
        string[] wanted = tag.ToLowerInvariant().Split('-', '_', '.');
        return Languages
            .Where(language => language.Code.Split('-')[0] == wanted[0] && language.IsEnabled)
            .MaxBy(language => language.Code.ToLowerInvariant().Split('-').Skip(1).Intersect(wanted[1..]).Count());
    }
}
