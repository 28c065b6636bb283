namespace Kobbler.Game;

/// <summary>Keeps a piece of scenery gently moving. It follows the real clock, so copies in different views stay in step.</summary>
public sealed class Breeze : WidgetComponent
{
    /// <summary>A drifting thing is this far beyond one side of the screen when it reappears at the other.</summary>
    const float Offstage = 420;

    Vector2 rest;

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Canvas units up and down.</summary>
    public float Bob { get; init; }

    public float Period { get; init; } = 4;

    /// <summary>A share of the period.</summary>
    public float Phase { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Canvas units a second to the right, for a widget anchored on the middle of the screen's width.</summary>
    public float Drift { get; init; }

    protected override void OnCreate() => rest = Widget.Offset;

    protected override void OnLateUpdate()
    {
        float wave = (float)Math.Sin((Clock.RealTime / Period + Phase) * Math.Tau);
        float lap = Canvas.Width + 2 * Offstage;
        float x = Maths.Wrap(rest.X + lap / 2 + (float)(Clock.RealTime * Drift % lap), lap) - lap / 2;
        Widget.Offset = new Vector2(x, rest.Y + Bob * wave);
        Widget.Angle = Sway * wave + (float)(Clock.RealTime * Spin % 360);
    }
}
