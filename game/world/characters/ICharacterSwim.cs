namespace Kobbler.Game;

/// <summary>A character that can drown.</summary>
public interface ICharacterSwim
{
    bool IsSwimAllowed();

    void ApplySwim();
}
