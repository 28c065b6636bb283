namespace Kobbler.Engine;

/// <summary>A wind that hurries light and heavy bodies alike.</summary>
public sealed class AreaEffector : Effector
{
    public float Acceleration { get; set; }

    /// <summary>The way it blows, turning with its entity: 0 is right, 90 up.</summary>
    public float Angle { get; set; }

    /// <summary>Drag on top of each body's own.</summary>
    public float Drag { get; set; }

    protected override void Affect(Body body)
    {
        Vector2 direction = Vector2.TransformNormal(Maths.Direction(Angle), Entity.Matrix).Normalized();
        body.AddForce(body.Mass * (Acceleration * direction - Drag * body.Velocity));
    }
}
