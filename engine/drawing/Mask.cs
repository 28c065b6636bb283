using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Cuts the visuals of the entities beneath it to a box about its own entity.</summary>
public sealed class Mask : Component
{
    static readonly SKRoundRect shape = new();

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Rounds the corners.</summary>
    public float Radius { get; set; }

    internal void Clip(SKCanvas canvas)
    {
        if (!Enabled)
        {
            return;
        }

        SKMatrix world = canvas.TotalMatrix;
        canvas.Concat(Entity.DrawMatrix.ToSkia());
        shape.SetRect(Rect.Around(Offset, Size).ToSkia(), Radius, Radius);
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.SetMatrix(world);
    }
}
