namespace Kobbler.Game;

/// <summary>Gives a tumbling box parts that stay upright, dust where it thumps down, and its splinters. Play is unaffected.</summary>
public sealed class BoxLook : Component
{
    const float SoftestThump = 4;

    /// <summary>How much of a corner's rise the crown follows; the rest is lost to the corner's rounding.</summary>
    const float CrownRide = 0.6f;
    const float FaceTurnSpeed = 540;

    [Authored] float size;

    /// <summary>Turned against the box, so that what it holds stands still.</summary>
    [Authored] Entity upright = null!;

    /// <summary>Below <see cref="upright"/>, and turned with the box again.</summary>
    [Authored] Entity rolling = null!;

    /// <summary>Rides on top as the box tumbles, for hats and halos.</summary>
    [Authored] Entity crown = null!;

    /// <summary>If given, swings round to the side of the box that is most nearly upright.</summary>
    [Authored] Entity? swivel;
    [Authored] Particles dust = null!;
    [Authored] Particles debris = null!;

    public void AnimBurst()
    {
        debris.Play();
        dust.Play();
    }

    protected override void OnContactEnter(Collision collision)
    {
        ContactPoint contact = collision.Contacts[0];
        float speed = Vector2.Dot(collision.RelativeVelocity, contact.Normal);
        if (collision.Enabled && speed > SoftestThump)
        {
            dust.Emit((int)(size * speed / SoftestThump), contact.Point);
        }
    }

    protected override void OnLateUpdate()
    {
        Matrix3x2 pose = Entity.DrawMatrix;
        Vector2 side = new Vector2(pose.M11, pose.M12).Normalized();
        float angle = side.Angle() + (Gravity.sign > 0 ? 180 : 0);
        upright.LocalRotation = -angle;
        rolling.LocalRotation = angle;
        crown.LocalPosition = new Vector2(0, (MathF.Abs(side.X) + MathF.Abs(side.Y) - 1) * size / 2 * CrownRide);
        if (swivel != null)
        {
            float turn = Maths.AngleBetween(swivel.LocalRotation, -90 * MathF.Round(angle / 90));
            swivel.LocalRotation += Maths.MoveTowards(0, turn, FaceTurnSpeed * Clock.Delta);
        }
    }
}
