namespace Kobbler.Game;

/// <summary>Limits a body's speed in each of the four directions; a limit of 0 is none.</summary>
public sealed class PlayerVelocityLimitAdvancedEffector : Component
{
    [Authored] float negativeVelocityXLimit;
    [Authored] float positiveVelocityXLimit;
    [Authored] float negativeVelocityYLimit;
    [Authored] float positiveVelocityYLimit;
    [Authored] bool onlyOnEnter;

    // The step the body comes in is one of the steps it is inside.
    protected override void OnTriggerEnter(Collider other) => Limit(other.Body);

    protected override void OnTriggerStay(Collider other) => Limit(onlyOnEnter ? null : other.Body);

    static float Limit(float speed, float least, float most)
    {
        speed = least == 0 ? speed : Math.Max(speed, least);
        return most == 0 ? speed : Math.Min(speed, most);
    }

    void Limit(Body? body) => body?.Velocity = new Vector2(
        Limit(body.Velocity.X, negativeVelocityXLimit, positiveVelocityXLimit),
        Limit(body.Velocity.Y, negativeVelocityYLimit, positiveVelocityYLimit));
}
