namespace Kobbler.Engine;

/// <summary>The named entries of all YAML files in one asset folder, read when first asked for.</summary>
public sealed class Catalogue(string folder, string noun)
{
    Dictionary<string, Node>? entries;

    public IReadOnlyDictionary<string, Node> Entries => entries ??= ReadAll();

    /// <summary>The entry that <paramref name="name"/> names; where there is none, the error points at the name.</summary>
    public Node this[Node name] => Entries.GetValueOrDefault(name.Text) ?? throw name.Error($"unknown {noun} '{name.Text}'");

    Dictionary<string, Node> ReadAll()
    {
        var all = new Dictionary<string, Node>();
        foreach (var (name, entry) in Assets.List(folder, "*.yaml").SelectMany(file => Node.Load(file).Entries))
        {
            if (!all.TryAdd(name, entry))
            {
                throw entry.Error($"the {noun} '{name}' is already in {all[name].File}");
            }
        }

        return all;
    }
}
