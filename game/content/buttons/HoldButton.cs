namespace Kobbler.Game;

/// <summary>A button that is on only while something holds it down, with a lamp that tells how its mechanism stands.</summary>
public sealed class HoldButton : RailMechanism
{
    // The gap between the two keeps a trembling load from flickering the button.
    const float HoldTranslation = -0.18f;
    const float UnholdTranslation = -0.09f;

    [Authored] float delay;

    bool startUnhold = true;

    public static event Action<HoldButton> HoldEvent = _ => { };

    public static event Action<HoldButton> UnholdEvent = _ => { };

    public HoldButtonLight Light { get; private set; } = null!;

    /// <summary>For how long a fully opened mechanism stays open after the button is let go.</summary>
    public float Delay => delay;

    protected override void OnCreate()
    {
        base.OnCreate();
        Light = Entity.FindInChildren<HoldButtonLight>()!;
        Light.Entity.SetParent(Entity.Parent!);
        fsm.State("Unhold").Enter(Unhold).Step(UnholdFixedUpdate).Update(UnholdUpdate).On("Hold");
        fsm.State("Hold").Enter(Hold).Step(HoldFixedUpdate).Update(HoldUpdate).On("Unhold");
    }

    void Unhold()
    {
        if (!startUnhold)
        {
            UnholdEvent(this);
        }

        startUnhold = false;
    }

    void UnholdFixedUpdate() => SendWhen(sliderJoint.Translation < HoldTranslation, "Hold");

    void UnholdUpdate() => KeepOnRail();

    void Hold()
    {
        Audio.Play("red_button_light");
        HoldEvent(this);
    }

    void HoldFixedUpdate() => SendWhen(sliderJoint.Translation > UnholdTranslation, "Unhold");

    void HoldUpdate() => KeepOnRail();

    // A joint at rest lies a hair beyond its limit; snapping that too would shake the button for ever.
    void KeepOnRail()
    {
        const float Play = 0.01f;
        float allowed = Math.Clamp(sliderJoint.Translation, sliderJoint.LowerLimit, sliderJoint.UpperLimit);
        if (Math.Abs(sliderJoint.Translation - allowed) > Play)
        {
            SnapTo(allowed);
        }
    }
}
