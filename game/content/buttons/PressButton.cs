namespace Kobbler.Game;

/// <summary>A button that stays down once pressed, and tells the connectors on its own entity.</summary>
public sealed class PressButton : RailMechanism
{
    public bool IsPressed => fsm.IsIn("Pressed");

    protected override void OnCreate()
    {
        base.OnCreate();

        // Asked every step: between two slow frames a quick press could come and go.
        fsm.State("NotPressed").Step(NotPressedUpdate).On("Press", "Pressed");
        fsm.State("Pressed").Enter(Pressed);
    }

    void NotPressedUpdate() => SendWhen(AtLowerLimit, "Press");

    void Pressed()
    {
        SnapTo(sliderJoint.LowerLimit);
        body.Type = BodyType.Static;
        Audio.Play("red_button_light");
        Entity.Send("ButtonPressed", requireReceiver: true);
    }
}
