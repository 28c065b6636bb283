namespace Kobbler.Game;

/// <summary>A hammer that strikes for as long as a big button is held.</summary>
public sealed class HammerWithButtonController : HammerController
{
    [Authored] BigHoldButton bigHoldButton = null!;

    protected override void OnCreate()
    {
        fsm.State("Start").Then("Lift");
        fsm.State("ButtonWait").Update(ButtonWaitUpdate).On("ButtonHold", "Warning");
        AddStroke("ButtonWait");
    }

    protected override void Strike() => Audio.Play("press");

    void ButtonWaitUpdate()
    {
        if (bigHoldButton.IsHold)
        {
            fsm.SendEvent("ButtonHold");
        }
    }
}
