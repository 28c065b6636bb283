namespace Kobbler.Engine;

/// <summary>A volume that moves to its target at a steady rate.</summary>
sealed class Fader
{
    float rate;

    public float Value { get; private set; } = 1;

    public float Target { get; private set; } = 1;

    public void MoveTo(float target, float seconds)
    {
        Target = target;
        if (seconds > 0)
        {
            rate = MathF.Abs(target - Value) / seconds;
        }
        else
        {
            Value = target;
        }
    }

    public void Advance(float seconds) => Value += Math.Clamp(Target - Value, -rate * seconds, rate * seconds);
}
