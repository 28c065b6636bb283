namespace Kobbler.Game;

/// <summary>A live value in the debug panel.</summary>
public sealed class DebugField(string category, string name)
{
    public string Category => category;

    public string Name => name;

    public string Text { get; set; } = "";
}
