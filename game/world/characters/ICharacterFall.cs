namespace Kobbler.Game;

/// <summary>A character that can drop out of the level.</summary>
public interface ICharacterFall
{
    /// <summary>Asked in every step within a fall zone; <paramref name="fallUp"/> is for one above the level.</summary>
    bool IsFallAllowed(bool fallUp);

    void ApplyFall();
}
