namespace Kobbler.Game;

/// <summary>One version of a saved game.</summary>
public interface ISnapshot
{
    string Description { get; }

    bool IsOpen { get; }
}
