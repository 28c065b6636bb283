namespace Kobbler.Tests;

/// <summary>A bare level with the real ball standing at the origin, and a player at the keys.</summary>
public abstract class BallTest : GameTest
{
    protected const float Radius = PlayerBall.BodyRadius;
    protected const string Flat = "M -300 -5 V 0 H 300 V -5 Z";

    protected PlayerBall Ball { get; private set; } = null!;
    protected List<string> Sounds { get; } = [];

    /// <summary>The ball's lowest point.</summary>
    protected Vector2 Foot => Ball.Entity.Position - new Vector2(0, Radius);

    protected Vector2 Velocity => Ball.Body.Velocity;

    /// <summary>The gravity that the next level starts with.</summary>
    protected float GravityY { get; set; } = -20;

    protected static void Hold(params Control[] keys)
    {
        foreach (Control key in new[] { Control.Left, Control.Right, Control.Up })
        {
            Input.Feed(key, keys.Contains(key));
        }
    }

    /// <summary>Starts the level, and waits until the ball listens to the keys.</summary>
    protected void Play(string ground = Flat, params string[] objects)
    {
        Begin(ground, ["use: Start, StartPoint: { startRotation: 0 }", .. objects]);
        Seconds(0.3f);
    }

    protected void Begin(string ground, params string[] objects)
    {
        Audio.Played += (group, _) => Sounds.Add(group);
        StartFixture($$"""
            CheckpointIndex: {}
            LevelScore: {}
            LevelPoints: {}
            PlayerBalls: {}
            LevelGravity: { gravityY: {{GravityY}} }
            LevelPhysics: {}
            PhysicsMaterials: {}
            objects:
              - { name: Ground, EdgeCollider: { outlines: [{{ground}}] } }
            {{string.Concat(objects.Select(entity => $"  - {{ {entity} }}\n"))}}
            """);
        Ball = PlayerBalls.AlivePlayerBalls[0];
    }

    /// <summary>Jumps, and follows the ball until it lands.</summary>
    protected (float Height, float Length, float Seconds) Jump(params Control[] steering)
    {
        Hold([Control.Up, .. steering]);
        Vector2 start = Foot;
        Frames(2);
        Hold(steering);
        (float height, int steps) = (0, 2);
        for (; !Ball.BodyCollision.landed && steps < 600; steps++)
        {
            height = MathF.Max(height, (Foot.Y - start.Y) * -Gravity.sign);
            Frames();
        }

        return (height, Foot.X - start.X, steps * Clock.Step);
    }
}
