namespace Kobbler.Game;

/// <summary>
/// Lays a shadow on the ground under a body that is coming down, faint and small while it is high and dark and wide as
/// it nears, so that where it will land shows however little of the sky the view holds. Gone once the body has landed,
/// or is beaten.
/// </summary>
public sealed class DropShadow : Component
{
    /// <summary>Further down than any body is dropped from.</summary>
    const float Reach = 40;

    /// <summary>A child that holds the shadow's sprite; it is moved, turned and scaled in the world.</summary>
    [Authored] Entity? shadow;

    /// <summary>At this height over the ground and below, the shadow is at its darkest and widest.</summary>
    [Authored] float nearHeight = 1.5f;

    /// <summary>At this height and above, it is at its faintest and smallest.</summary>
    [Authored] float farHeight = 10;

    /// <summary>The shadow's scale, and its alpha, at the two heights.</summary>
    [Authored] float nearScale = 1.6f;
    [Authored] float farScale = 1f;
    [Authored] float farAlpha = 0.6f;

    BodyCollision bodyCollision = null!;
    CharacterHealth? health;
    Sprite? sprite;
    LayerMask groundMask;

    // Landing holds for a frame only: a box that tumbles on is off the ground between one side and the next.
    bool down;

    /// <summary>How near the body is to the ground it is over, from 0 (high) to 1; -1 while no shadow shows.</summary>
    public float Nearness { get; private set; } = -1;

    protected override void OnCreate()
    {
        bodyCollision = Get<BodyCollision>();
        health = Find<CharacterHealth>();
        groundMask = LayerMask.Of("Default");
    }

    protected override void OnEnable() => down = false;

    protected override void OnUpdate()
    {
        sprite ??= shadow?.Find<Sprite>();
        if (shadow is null || sprite is null)
        {
            return;
        }

        down |= bodyCollision.landed || health is { Health: <= 0 };
        RayHit? ground = down ? null : Physics.Raycast(Entity.Position, Gravity.direction, Reach, groundMask);
        if (ground is not { } hit)
        {
            Nearness = -1;
            sprite.Alpha = 0;
            return;
        }

        Nearness = Maths.InverseLerp(farHeight, nearHeight, hit.Distance);
        shadow.Position = hit.Point;
        shadow.Rotation = 0;
        float scale = Maths.Lerp(farScale, nearScale, Nearness);
        shadow.LocalScale = new Vector2(scale) / shadow.Parent!.Scale;
        sprite.Alpha = Maths.Lerp(farAlpha, 1, Nearness);
    }
}
