namespace Kobbler.Engine;

/// <summary>The signals behind one named action: those that push it towards +1, and those that push it towards -1.</summary>
sealed class InputAction
{
    public List<Signal> Positive { get; } = [];

    public List<Signal> Negative { get; } = [];

    public float Value => Strongest(Positive) - Strongest(Negative);

    public bool Pressed => AnyPressed(Positive) || AnyPressed(Negative);

    static float Strongest(List<Signal> signals)
    {
        float strongest = 0;
        foreach (Signal signal in signals)
        {
            strongest = MathF.Max(strongest, signal.Value);
        }

        return strongest;
    }

    static bool AnyPressed(List<Signal> signals)
    {
        foreach (Signal signal in signals)
        {
            if (signal.Pressed)
            {
                return true;
            }
        }

        return false;
    }
}
