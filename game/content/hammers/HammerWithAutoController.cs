namespace Kobbler.Game;

/// <summary>A hammer that rises and falls for ever.</summary>
public sealed class HammerWithAutoController : HammerController
{
    [Authored] bool muteHammerSound;
    [Authored] SoundVolume? hammerSoundVolume;

    /// <summary>Holds back its first stroke, which is how a row gets its rhythm.</summary>
    [Authored] float startDelay;

    /// <summary>For how long it stays up before each warning.</summary>
    [Authored] float pause;

    protected override void OnCreate()
    {
        fsm.State("Start").Enter(ChooseFirstMove).On("LiftOnStart", "Delay").On("FallOnStart", "Fall");
        fsm.State("Delay").After(startDelay, "Lift");
        fsm.State("Top").After(pause, "Warning");
        AddStroke("Top");
    }

    protected override void Strike()
    {
        float volume = hammerSoundVolume?.GetVolume() ?? 1;
        if (!muteHammerSound && volume > 0)
        {
            Audio.Play("press", volume * Loudness);
        }
    }

    void ChooseFirstMove() => fsm.SendEvent(hammerPress.MotorEnabled ? "LiftOnStart" : "FallOnStart");
}
