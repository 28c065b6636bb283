namespace Kobbler.Engine;

/// <summary>A component whose entity is placed on the screen, not in the world.</summary>
public interface IScreenPlaced
{
    /// <summary>Its middle, in pixels from the screen's top left.</summary>
    Vector2 ScreenPosition { get; }
}
