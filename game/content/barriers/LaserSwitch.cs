/*
 * Switches a list of barriers off, either by touch or when a checkpoint is restored. A touch fades
 * the sprite and the barriers, plays a sound and reports the entity to
 * BeforeCheckpointTakenEffect, while ApplyTakenEffect reaches the same end at once, without sound
 * or report. Both finish in SwitchOff, which raises the static event.
 */
namespace Kobbler.Game;

/// <summary>Turns its barriers off for good when anything solid touches it.</summary>
public sealed class LaserSwitch : Component, IBeforeCheckpointTakenEffect
{
    const float FadeOffValue = 0.25f;
    const float FadeTime = 0.2f;

    [Authored] List<TriggerElectroEffector> lasers = [];

    public static event Action<LaserSwitch> LaserSwitchOffEvent = _ => { };

    public bool SwitchedOn { get; private set; } = true;

    Sprite sprite => field ??= Get<Sprite>();

    /// <summary>Restores it as switched off, when an attempt resumes from a later checkpoint.</summary>
    public void ApplyTakenEffect()
    {
        sprite.Color = Color.White with { A = FadeOffValue };
        lasers.ForEach(laser => laser.SwitchOffInstantly());
        SwitchOff();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        // SwitchOff clears the flag within this same call, so the stays that follow while contact
        // lasts do nothing.
        if (SwitchedOn && !other.IsTrigger)
        {
            sprite.FadeTo(FadeOffValue, FadeTime);
            lasers.ForEach(laser => laser.SwitchState(false));
            Audio.Play("laser_off");
            SwitchOff();
            BeforeCheckpointTakenEffect.OnObjectTaken(Entity);
        }
    }

    void SwitchOff()
    {
        SwitchedOn = false;
        LaserSwitchOffEvent(this);
    }
}
