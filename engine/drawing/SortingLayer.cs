namespace Kobbler.Engine;

/// <summary>The layers of the picture, from the back to the front.</summary>
public enum SortingLayer
{
    Backdrop,
    Scenery,
    Default,
    Enemy,
    PlayerFit,
    Player,
    Water,

    /// <summary>In front of what stands on it, so that posts are planted in it and doors slide into it.</summary>
    Ground,

    /// <summary>What is mounted on the face of the ground.</summary>
    Fixture,
    Star,
    Effect,
    Front,
}
