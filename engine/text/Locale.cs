namespace Kobbler.Engine;

/// <summary>A language, and its terms from assets/text/CODE.yaml.</summary>
public sealed class Locale(string name, string code)
{
    bool? isEnabled;

    public string Name => name;

    public string Code => code;

    /// <summary>Empty when the language has no file.</summary>
    public IReadOnlyDictionary<string, string> Texts => field ??= Read($"text/{code}.yaml");

    /// <summary>It has a file, and the installed fonts can show all of it.</summary>
    public bool IsEnabled => isEnabled ??= Texts.Count > 0 && Texts.Values.All(text => Fonts.CanShow(text, code));

    static Dictionary<string, string> Read(string path) =>
        Assets.Exists(path) ? Node.Load(path).Entries.ToDictionary(entry => entry.Key, entry => entry.Value.Text) : [];
}
