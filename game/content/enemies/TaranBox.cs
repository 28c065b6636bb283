namespace Kobbler.Game;

/// <summary>The helmeted box that charges.</summary>
public sealed class TaranBox : Component
{
    /// <summary>It is charging.</summary>
    public bool TaranAngry { get; private set; }
}
