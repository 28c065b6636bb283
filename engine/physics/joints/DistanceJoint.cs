namespace Kobbler.Engine;

/// <summary>A rod, rope or spring between its two anchors; give it a <see cref="Joint.ConnectedAnchor"/> or an end.</summary>
public sealed class DistanceJoint : Joint
{
    /// <summary>Marks the far anchor in the scene.</summary>
    public Entity? End { get; set; }

    /// <summary>The distance at creation, unless given.</summary>
    public float? Length { get; set; }

    /// <summary>A rope can go slack.</summary>
    public bool IsRope { get; set; }

    /// <summary>Above 0 a rod is a spring that swings this often a second.</summary>
    public float Frequency { get; set; }

    /// <summary>How soon a spring settles, from 0 (never) to 1 (without a swing).</summary>
    public float Damping { get; set; } = 0.3f;

    protected override void OnCreate()
    {
        if (End != null)
        {
            ConnectedAnchor = ToFrame(Connected, End.Position);
        }

        base.OnCreate();
        Length ??= Vector2.Distance(WorldAnchor, WorldConnectedAnchor);
    }

    private protected override Native.Dynamics.Joints.Joint CreateLink(
        Native.Dynamics.Body connected, Native.Dynamics.Body own, Native.Common.Vector2 onConnected, Native.Common.Vector2 onOwn) =>
        IsRope
            ? new Native.Dynamics.Joints.RopeJoint(connected, own, onConnected, onOwn) { MaxLength = Length ?? 0 }
            : new Native.Dynamics.Joints.DistanceJoint(connected, own, onConnected, onOwn)
            {
                Length = Length ?? 0,
                Frequency = Frequency,
                DampingRatio = Damping,
            };
}
