namespace Kobbler.Engine;

/// <summary>Which edges of the ground a piece of dressing goes on, by the way that they face.</summary>
public enum Facing
{
    Up,
    Down,

    /// <summary>Floors and ceilings alike, for ground that is walked on either way up.</summary>
    UpAndDown,
    Sideways,
    Any,
}
