namespace Kobbler.Engine;

/// <summary>Which edges of the ground a piece of dressing goes on, by the way that they face.</summary>
public enum Facing
{
    /// <summary>Floors above water.</summary>
    Up,

    /// <summary>Floors under water.</summary>
    Flooded,
    Down,

    /// <summary>Floors and ceilings alike, for ground that is walked on either way up.</summary>
    UpAndDown,
    Sideways,
    Any,
}
