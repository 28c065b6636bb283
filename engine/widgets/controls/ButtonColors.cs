namespace Kobbler.Engine;

/// <summary>The tint of a button's target graphic in each state, and how many seconds a change takes.</summary>
public readonly record struct ButtonColors(
    Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float FadeTime)
{
    public static ButtonColors Default { get; } =
        new(Color.White, Color.White, new Color(0.84f, 0.82f, 0.9f, 1), Color.White, new Color(0.8f, 0.8f, 0.86f, 1), 0.06f);
}
