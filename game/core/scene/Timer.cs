namespace Kobbler.Game;

/// <summary>A countdown that its owner polls: off, then running once set, then ringing until it is set again or turned off.</summary>
public sealed class Timer : Component
{
    float time;
    float timer;
    bool unscaled;

    public bool isOn => time > 0;

    public bool isOff => !isOn;

    public bool isRunning => isOn && timer > 0;

    public bool isRinging => isOn && timer == 0;

    public float timeFromStartToFinish => time;

    public float timeFromStart => time - timer;

    public float timeToFinish => timer;

    public float partFromStart => isOn ? timeFromStart / time : 0;

    public float partToFinish => isOn ? timer / time : 0;

    /// <summary>By how much the last frame overshot the end, so that a following countdown can make up for it.</summary>
    public float timeAfterFinish { get; private set; }

    /// <summary>Starts over; a time of 0 or less turns the timer off. An unscaled timer runs on while the game is paused.</summary>
    public void Set(float time, bool unscaled = false)
    {
        TurnOff();
        if (time > 0)
        {
            this.time = timer = time;
            this.unscaled = unscaled;
        }
    }

    public void TurnOff() => time = timer = timeAfterFinish = 0;

    protected override void OnUpdate()
    {
        if (timer > 0)
        {
            float left = timer - (unscaled ? Clock.RealDelta : Clock.Delta);
            timer = Math.Max(left, 0);
            timeAfterFinish = Math.Max(-left, 0);
        }
    }
}
