namespace Kobbler.Game;

/// <summary>Turns gravity the way that it points. It moves while a touch would change something, and otherwise rests.</summary>
public sealed class GravitySwitch : Component
{
    /// <summary>A switch on its side counts as pointing down, whichever way its angle was rounded.</summary>
    const float Level = 1e-4f;

    ClipPlayer animator = null!;
    int gravitySign;

    public static event Action<GravitySwitch> ActivatedEvent = _ => { };

    bool IsArmed => gravitySign != Gravity.sign;

    public void AnimLoopFinished() => RestUnlessArmed();

    protected override void OnCreate()
    {
        animator = Get<ClipPlayer>();
        gravitySign = Vector2.TransformNormal(Vector2.UnitY, Entity.Matrix).Y > Level ? 1 : -1;
    }

    protected override void OnEnable() => Gravity.SignSwitched += OnSignSwitched;

    protected override void OnDisable() => Gravity.SignSwitched -= OnSignSwitched;

    protected override void OnStart() => RestUnlessArmed();

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsArmed)
        {
            Gravity.sign = gravitySign;
            Audio.Play("gravity");
            ActivatedEvent(this);
        }
    }

    void RestUnlessArmed()
    {
        if (!IsArmed)
        {
            animator.Speed = 0;
        }
    }

    void OnSignSwitched()
    {
        if (IsArmed)
        {
            animator.Speed = 1;
        }
    }
}
