namespace Kobbler.Engine;

/// <summary>A button or axis that the game works itself, as on-screen buttons do. Set it in <see cref="Input.Feeding"/>.</summary>
public sealed class VirtualControl
{
    readonly Signal positive = Input.AddSignal();
    readonly Signal negative = Input.AddSignal();

    /// <summary>Makes a control that drives the named actions, beside whatever else is bound to them.</summary>
    public VirtualControl(params ReadOnlySpan<string> actions)
    {
        foreach (string name in actions)
        {
            InputAction action = Input.Declare(name);
            action.Positive.Add(positive);
            action.Negative.Add(negative);
        }
    }

    public void Set(bool held) => Set(held ? 1 : 0);

    public void Set(float axis)
    {
        positive.Set(MathF.Max(axis, 0));
        negative.Set(MathF.Max(-axis, 0));
    }
}
