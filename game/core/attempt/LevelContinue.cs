namespace Kobbler.Game;

/// <summary>The ball's motion at a level's exit, kept so that it rolls into the next level just as it left.</summary>
public static class LevelContinue
{
    const float maxVelocity = 11;

    static float rotation;
    static Vector2 velocity;
    static float angularVelocity;
    static float anotherRotation;

    public static bool Active { get; private set; }

    public static int PlayerId { get; private set; }

    /// <summary>How high above the pass point the ball was.</summary>
    public static float Height { get; private set; }

    public static void Activate(PlayerBall playerBall, PlayerBall? anotherPlayerBall, Vector2 passPosition)
    {
        Body body = playerBall.Entity.Get<Body>();
        float speed = body.Velocity.Length();
        Active = true;
        PlayerId = playerBall.PlayerId;
        Height = playerBall.Entity.Position.Y - passPosition.Y;
        rotation = playerBall.Entity.Rotation;
        velocity = speed > maxVelocity ? body.Velocity * (maxVelocity / speed) : body.Velocity;
        angularVelocity = body.AngularVelocity;
        anotherRotation = anotherPlayerBall?.Entity.Rotation ?? anotherRotation;
    }

    public static void Deactivate() => Active = false;

    public static float Rotation(int playerId) => playerId == PlayerId ? rotation : anotherRotation;

    public static Vector2 Velocity(int playerId) => playerId == PlayerId ? velocity : Vector2.Zero;

    public static float AngularVelocity(int playerId) => playerId == PlayerId ? angularVelocity : 0;
}
