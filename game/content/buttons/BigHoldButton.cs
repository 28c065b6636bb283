/*
 * Reads the slider joint on each physics step and switches between Hold and Unhold, announcing
 * each change through a static event that carries the button. Listeners must compare that button
 * with their own, while others simply poll IsHold.
 */
namespace Kobbler.Game;

/// <summary>A broad floor plate that is on while something rests on it.</summary>
public sealed class BigHoldButton : RailMechanism
{
    /// <summary>
    /// The gap between the limits stops flicker: at -0.1 the plate keeps whichever state it had,
    /// going on below -0.15 and off above -0.05.
    /// </summary>
    const float HoldTranslation = -0.15f;
    const float UnholdTranslation = -0.05f;

    /// <summary>The housing, which stays put while the plate moves.</summary>
    [Authored] Entity stopTransform = null!;
    [Authored] SoundVolume? soundVolume;

    bool startUnhold = true;
    float positionX;

    public static event Action<BigHoldButton> HoldEvent = _ => { };

    public static event Action<BigHoldButton> UnholdEvent = _ => { };

    public bool IsHold => fsm.IsIn("Hold");

    protected override void OnCreate()
    {
        base.OnCreate();
        positionX = Entity.Position.X;
        stopTransform.SetParent(Entity.Parent!);
        fsm.State("Unhold").Enter(Unhold).Step(UnholdFixedUpdate).On("Hold");
        fsm.State("Hold").Enter(Hold).Step(HoldFixedUpdate).On("Unhold");
    }

    protected override void OnUpdate()
    {
        if (Math.Abs(Entity.Position.X - positionX) > 0.001f)
        {
            Entity.Position = Entity.Position with { X = positionX };
        }
    }

    void Unhold()
    {
        // Entering the first state is not a release, so listeners hear nothing of it.
        if (!startUnhold)
        {
            UnholdEvent(this);
        }

        startUnhold = false;
    }

    void UnholdFixedUpdate() => SendWhen(sliderJoint.Translation < HoldTranslation, "Hold");

    void Hold()
    {
        Audio.Play("red_button_light", soundVolume?.GetVolume() ?? 1);
        HoldEvent(this);
    }

    void HoldFixedUpdate() => SendWhen(sliderJoint.Translation > UnholdTranslation, "Unhold");
}
