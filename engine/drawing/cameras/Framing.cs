namespace Kobbler.Engine;

/// <summary>Moves a camera after its targets, within bounds. It moves in steps, as they do, so that the two never judder.</summary>
[Order(Order.Camera)]
public sealed class Framing : Component
{
    /// <summary>Further behind than this, the camera hurries, so that a long fall does not outrun it.</summary>
    const float Slack = 3;

    readonly List<CameraTarget> targets = [];
    Vector2 velocity;
    bool hasFollowed;
    float lastX;
    float lead;
    float leadVelocity;
    float shakeStrength;
    float shakeDuration;
    float shakeLeft;

    public IReadOnlyList<CameraTarget> Targets => targets;

    /// <summary>Moves the view from the targets, in half screens.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>About how many seconds the camera lags along each axis. At 0 it is put on the framed point at once.</summary>
    public Vector2 Smoothness { get; set; }

    /// <summary>How many seconds of the targets' sideways travel the camera runs ahead by.</summary>
    public float LookAhead { get; set; }

    public float MaxLookAhead { get; set; } = 4;

    /// <summary>About how many seconds the look ahead takes to follow a change of speed.</summary>
    public float LookAheadSmoothness { get; set; } = 0.6f;

    /// <summary>What the view stays inside. Where that is smaller than the view, its left and bottom edges hold.</summary>
    public Rect Bounds { get; set; } = new(new Vector2(-10000), new Vector2(10000));

    /// <summary>The camera slows as it nears a bound, and glides when one is moved, instead of stopping dead.</summary>
    public bool SoftBounds { get; set; } = true;

    /// <summary>The targets' weighted middle, without their offsets; the camera's own position while none has influence.</summary>
    public Vector2 TargetsMidPoint => MidPoint(withOffsets: false);

    /// <summary>Some target has influence.</summary>
    public bool IsFollowing => targets.Exists(static target => target.Entity.IsAlive && target.Influence != Vector2.Zero);

    /// <summary>It is put straight on the framed point in every frame: it has no smoothness, or has yet to find a target.</summary>
    public bool IsSnapping => Smoothness == Vector2.Zero || !hasFollowed;

    Camera Camera => field ??= Get<Camera>();

    public CameraTarget AddTarget(Entity entity, Vector2 influence, Vector2 offset = default)
    {
        var target = new CameraTarget(entity) { Influence = influence, Offset = offset };
        targets.Add(target);
        return target;
    }

    /// <summary>Jolts the picture by up to <paramref name="strength"/> units, dying away.</summary>
    public void Shake(float strength = 0.2f, float duration = 0.4f)
    {
        shakeStrength = strength;
        shakeDuration = shakeLeft = duration;
    }

    /// <summary>Brings the view back inside the bounds after the camera's size or viewport has changed.</summary>
    public void RecomputeScreenSize() => Entity.Position = Confine(Entity.Position);

    protected override void OnStep()
    {
        if (IsSnapping)
        {
            Snap();
            return;
        }

        float x = TargetsMidPoint.X;
        float wanted = IsFollowing ? Math.Clamp((x - lastX) / Clock.Step * LookAhead, -MaxLookAhead, MaxLookAhead) : 0;
        lastX = x;
        lead = Approach(lead, wanted, ref leadVelocity, LookAheadSmoothness);

        Vector2 goal = SoftBounds ? Confine(Goal()) : Goal();
        Vector2 position = Entity.Position;
        position.X = Approach(position.X, goal.X, ref velocity.X, Smoothness.X);
        float behind = (goal.Y - position.Y) / Slack;
        position.Y = Approach(position.Y, goal.Y, ref velocity.Y, Smoothness.Y / (1 + behind * behind));
        Vector2 allowed = SoftBounds ? position : Confine(position);

        // Speed wound up against a hard bound would carry the view out when the bounds turn soft.
        velocity = new Vector2(allowed.X == position.X ? velocity.X : 0, allowed.Y == position.Y ? velocity.Y : 0);
        Entity.StepTo(allowed, 0);
    }

    protected override void OnLateUpdate()
    {
        // A frame may be drawn before any step has run.
        if (IsSnapping)
        {
            Snap();
        }

        shakeLeft = MathF.Max(0, shakeLeft - Clock.Delta);
        Camera.Jolt = shakeLeft > 0
            ? new Vector2(0.6f * MathF.Sin(shakeLeft * 47), MathF.Sin(shakeLeft * 61)) * (shakeStrength * shakeLeft / shakeDuration)
            : Vector2.Zero;
    }

    /// <summary>One step of a critically damped spring, which neither starts with a jerk nor overshoots.</summary>
    static float Approach(float value, float goal, ref float speed, float lag)
    {
        if (lag <= 0)
        {
            speed = 0;
            return goal;
        }

        float rate = 2 / lag;
        float gap = value - goal;
        float drift = (speed + rate * gap) * Clock.Step;
        float decay = MathF.Exp(-rate * Clock.Step);
        speed = (speed - rate * drift) * decay;
        return goal + (gap + drift) * decay;
    }

    void Snap()
    {
        hasFollowed |= IsFollowing;
        velocity = Vector2.Zero;
        lead = leadVelocity = 0;
        lastX = TargetsMidPoint.X;
        Entity.Position = Confine(Goal());
    }

    Vector2 Goal() => IsFollowing ? MidPoint(withOffsets: true) + Offset * Camera.HalfSize + new Vector2(lead, 0) : Entity.Position;

    /// <summary>Keeps the view within the bounds, and a view wider or taller than them on their middle.</summary>
    Vector2 Confine(Vector2 centre)
    {
        Vector2 low = Bounds.Min + Camera.HalfSize;
        Vector2 high = Bounds.Max - Camera.HalfSize;
        Vector2 middle = (Bounds.Min + Bounds.Max) / 2;
        return new(
            low.X <= high.X ? Math.Clamp(centre.X, low.X, high.X) : middle.X,
            low.Y <= high.Y ? Math.Clamp(centre.Y, low.Y, high.Y) : middle.Y);
    }

    Vector2 MidPoint(bool withOffsets)
    {
        Vector2 sum = Vector2.Zero;
        Vector2 weight = Vector2.Zero;
        foreach (CameraTarget target in targets)
        {
            if (target.Entity.IsAlive)
            {
                sum += (target.Entity.Position + (withOffsets ? target.Offset : Vector2.Zero)) * target.Influence;
                weight += target.Influence;
            }
        }

        return new Vector2(weight.X > 0 ? sum.X / weight.X : Entity.Position.X, weight.Y > 0 ? sum.Y / weight.Y : Entity.Position.Y);
    }
}
