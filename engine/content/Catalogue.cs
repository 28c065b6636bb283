namespace Kobbler.Engine;

/// <summary>The named entries of all YAML files in one asset folder, read when first asked for.</summary>
public sealed class Catalogue(string folder, string noun)
{
    Dictionary<string, Node>? entries;
    Task<Dictionary<string, Node>>? reading;

    public IReadOnlyDictionary<string, Node> Entries => entries ??= Take();

    /// <summary>The entry that <paramref name="name"/> names; where there is none, the error points at the name.</summary>
    public Node this[Node name] => Entries.GetValueOrDefault(name.Text) ?? throw name.Error($"unknown {noun} '{name.Text}'");

    /// <summary>Starts to read the files on a worker, so that the first to ask waits less, or not at all.</summary>
    public void ReadAhead() => reading ??= entries is null ? Task.Run(ReadAll) : null;

    // A mistake that the worker found is thrown to whoever asks, and is looked for afresh on the next asking.
    Dictionary<string, Node> Take()
    {
        var ahead = reading;
        reading = null;
        return ahead?.GetAwaiter().GetResult() ?? ReadAll();
    }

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
