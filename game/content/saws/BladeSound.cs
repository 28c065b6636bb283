namespace Kobbler.Game;

/// <summary>The whine of one saw, which rises with its speed. A <see cref="BladeSoundVolume"/> says how loud all saws are.</summary>
public sealed class BladeSound : Component
{
    public const string Group = "circular_saw_loop";

    const float MaxVelocity = 5;
    const float MinPitch = 0.75f;

    Sound? sound;

    Body body => field ??= Entity.FindInParents<Body>()!;

    protected override void OnEnable() => sound = Audio.Play(Group, owner: Entity);

    protected override void OnDisable() => sound?.Stop();

    protected override void OnStep() => sound?.Pitch = Maths.Lerp(MinPitch, 1, MathF.Min(body.Velocity.Length() / MaxVelocity, 1));
}
