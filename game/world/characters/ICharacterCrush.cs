namespace Kobbler.Game;

/// <summary>A character that can be squashed.</summary>
public interface ICharacterCrush
{
    /// <summary>Asked in every step, so it must answer false once the character has begun to react.</summary>
    bool IsCrushAllowed();

    void ApplyCrush();
}
