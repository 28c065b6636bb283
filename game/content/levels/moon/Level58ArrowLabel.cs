/*
 * Drives the arrow's alpha from two static events, heard only while the component is enabled: the
 * chosen switch sets it to half at once, and gravity's sign turning negative fades it to nothing.
 */
namespace Kobbler.Game;

/// <summary>An arrow that shows from the touch of a certain gravity switch until gravity points down again.</summary>
public sealed class Level58ArrowLabel : Component
{
    const float FadeOffDuration = 0.5f;

    static readonly Color colorOn = Color.White with { A = 0.5f };
    static readonly Color colorOff = Color.White with { A = 0 };

    [Authored] GravitySwitch activatingGravitySwitch = null!;

    Sprite sprite => field ??= Get<Sprite>();

    protected override void OnCreate() => sprite.Color = colorOff;

    protected override void OnEnable()
    {
        GravitySwitch.ActivatedEvent += OnActivated;
        Gravity.SignSwitched += OnSignSwitched;
    }

    protected override void OnDisable()
    {
        GravitySwitch.ActivatedEvent -= OnActivated;
        Gravity.SignSwitched -= OnSignSwitched;
    }

    void OnActivated(GravitySwitch gravitySwitch)
    {
        if (gravitySwitch == activatingGravitySwitch)
        {
            // A fade begun by OnSignSwitched may still be running; left alone, it would go on
            // drawing the alpha down after the colour is set.
            Entity.StopTweens();
            sprite.Color = colorOn;
        }
    }

    void OnSignSwitched()
    {
        if (Gravity.sign < 0)
        {
            sprite.FadeTo(0, FadeOffDuration);
        }
    }
}
