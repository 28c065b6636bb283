namespace Kobbler.Engine;

/// <summary>Keeps the label beside it showing a term in the current language.</summary>
public sealed class Localize : Component
{
    readonly Dictionary<string, (string Value, bool IsTerm)> parameters = [];

    /// <summary>The label's text has been set: on enabling, and after any change of term, parameter or language.</summary>
    public event Action Localized = () => { };

    /// <summary>Empty for a label whose text is set by hand but which still follows the language's font.</summary>
    public string Term
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Apply();
            }
        }
    } = "";

    Label? Label { get; set; }

    /// <summary>Fills <c>{name}</c> in the text. With <paramref name="localisable"/>, a value that is a term is translated.</summary>
    public void SetParameter(string name, string value, bool localisable = false)
    {
        parameters[name] = (value, localisable);
        Apply();
    }

    protected override void OnEnable()
    {
        Label = Entity.Get<Label>();
        Terms.LanguageChanged += Apply;
        Apply();
    }

    protected override void OnDisable()
    {
        Label = null;
        Terms.LanguageChanged -= Apply;
    }

    void Apply()
    {
        if (Label == null)
        {
            return;
        }

        if (Term != "")
        {
            string text = Terms.Get(Term);
            foreach ((string name, (string value, bool isTerm)) in parameters)
            {
                text = text.Replace($"{{{name}}}", isTerm && Terms.Has(value) ? Terms.Get(value) : value);
            }

            Label.Text = Terms.Rewrite(text);
        }

        Label.Language = Terms.Current.Code;
        Localized();
    }
}
