using nkast.Aether.Physics2D.Dynamics;

namespace Kobbler.Engine;

/// <summary>A liquid whose surface lies at the height of its entity.</summary>
public sealed class BuoyancyEffector : Effector
{
    /// <summary>The share of its weight that the liquid takes off a body that must sink.</summary>
    const float SinkingLift = 0.65f;

    /// <summary>How many times the drag such a body meets, so that it is seen to go under.</summary>
    const float SinkingDrag = 3;

    /// <summary>Mass by area. A body with less floats, and one with more sinks.</summary>
    public float Density { get; set; } = 1;

    /// <summary>The drag on a body that is wholly under.</summary>
    public float Drag { get; set; } = 3;

    public float AngularDrag { get; set; } = 2;

    /// <summary>The velocity of the current.</summary>
    public Vector2 Flow { get; set; }

    /// <summary>Layers whose bodies go slowly to the bottom, however light they are.</summary>
    public string[] Sinking { get; set; } = [];

    protected override void Affect(Body body)
    {
        var pose = body.Solid.GetTransform();
        var up = Vector2.UnitY.ToNative();
        float whole = 0;
        float under = 0;
        Vector2 moment = default;
        foreach (Collider collider in body.Colliders)
        {
            foreach (Fixture fixture in collider.Fixtures)
            {
                if (fixture.Shape.Density > 0)
                {
                    float area = fixture.Shape.ComputeSubmergedArea(ref up, Entity.Position.Y, ref pose, out var center);
                    whole += fixture.Shape.MassData.Area;
                    under += area;
                    moment += area > 0 ? area * center.ToVector() : default;
                }
            }
        }

        if (under > 0.001f)
        {
            float share = under / whole;
            bool sinks = Sinking.Contains(body.Entity.Layer);
            float displaced = sinks ? SinkingLift * share * body.Mass : Density * under;
            body.AddForceAt(-displaced * Physics.Gravity, moment / under);
            body.AddForce(share * Drag * (sinks ? SinkingDrag : 1) * body.Mass * (Flow - body.Velocity));
            body.AngularVelocity *= MathF.Max(0, 1 - share * AngularDrag * Clock.Step);
        }
    }
}
