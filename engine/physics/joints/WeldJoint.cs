namespace Kobbler.Engine;

/// <summary>Holds two bodies together as one, for as long as it is enabled.</summary>
public sealed class WeldJoint : Joint
{
    private protected override Native.Dynamics.Joints.Joint CreateLink(
        Native.Dynamics.Body connected, Native.Dynamics.Body own, Native.Common.Vector2 onConnected, Native.Common.Vector2 onOwn) =>
        new Native.Dynamics.Joints.WeldJoint(connected, own, onConnected, onOwn) { ReferenceAngle = RestAngle };
}
