namespace Kobbler.Engine;

/// <summary>A finger, or the mouse while its button is held. Positions are on the canvas.</summary>
public sealed class Pointer
{
    public int Id { get; internal init; }

    public Vector2 Position { get; internal set; }

    /// <summary>Where it went down.</summary>
    public Vector2 Start { get; internal init; }

    /// <summary>What lies under it now; null also when its press was taken over by a drag, or cancelled.</summary>
    public Entity? Over { get; internal set; }

    internal Entity? Pressed { get; set; }

    internal ScrollView? Scroller { get; init; }

    internal bool IsScrolling { get; set; }
}
