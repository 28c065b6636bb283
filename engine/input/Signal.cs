namespace Kobbler.Engine;

/// <summary>How far one control is pushed, from 0 to 1. It keeps a press alive until a step has seen it.</summary>
sealed class Signal
{
    public const float PressLevel = 0.5f;

    float level;
    float unseenPress;
    float shownPress;

    public float Value => MathF.Max(level, shownPress);

    public bool Pressed { get; private set; }

    public void Set(float value)
    {
        if (value >= PressLevel && level < PressLevel)
        {
            Pressed = true;
            unseenPress = shownPress = value;
        }

        level = value;
    }

    /// <summary>With time stopped no step is coming, and a press made in a menu must not wait for play to resume.</summary>
    public void BeginFrame(bool timeStopped)
    {
        Pressed = false;
        if (timeStopped)
        {
            unseenPress = 0;
        }

        shownPress = unseenPress;
    }

    public void BeginStep()
    {
        shownPress = unseenPress;
        unseenPress = 0;
    }
}
