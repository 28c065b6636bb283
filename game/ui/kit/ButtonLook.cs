namespace Kobbler.Game;

/// <summary>Swells a button's body under the mouse or the focus, and sinks its face onto its lip while it is held.</summary>
public sealed class ButtonLook(Widget body, Widget face, float depth) : Component
{
    const float Swell = 1.05f;
    const float Briskness = 24;

    protected override void OnEnable() => (body.Scale, face.Y) = (1, 0);

    protected override void OnLateUpdate()
    {
        Button button = Get<Button>();
        float scale = button.IsSelected || button.IsHovered ? Swell : 1;
        float y = button.IsPressed ? -depth : 0;
        if (body.Scale != scale || face.Y != y)
        {
            body.Scale = Approach(body.Scale, scale);
            face.Y = Approach(face.Y, y);
        }
    }

    static float Approach(float value, float goal) =>
        MathF.Abs(goal - value) < 0.002f ? goal : Maths.Lerp(goal, value, MathF.Exp(-Briskness * Clock.RealDelta));
}
