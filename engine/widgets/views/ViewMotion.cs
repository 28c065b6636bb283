namespace Kobbler.Engine;

/// <summary>How a view comes or goes: for so many real seconds it is posed by a share that is 0 when gone and 1 when there.</summary>
public sealed record ViewMotion(float Seconds, Action<View, float> Pose)
{
    public static ViewMotion None { get; } = new(0, static (_, _) => { });

    public static ViewMotion Fade(float seconds) => new(seconds, static (view, share) => view.Group.Alpha = share);

    /// <summary>Between its place and one whole canvas away in a direction.</summary>
    public static ViewMotion Slide(Vector2 away, float seconds) => new(seconds, (view, share) => PoseSlide(view, away, share));

    public static void PoseSlide(View view, Vector2 away, float share) =>
        view.Widget.Offset = away * Canvas.Rect.Size * (0.5f + 0.5f * MathF.Cos(share * MathF.PI));
}
