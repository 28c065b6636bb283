namespace Kobbler.LevelImport;

/// <summary>Sets the box that the level's camera stays in.</summary>
sealed class CameraFrameParser
{
    // Taken off either side, so that the view never shows what lies beyond the frame.
    const float safePixel = 1;

    Rect frameRect;

    public void SetFrameRect(XMLTag tag)
    {
        float left = DescriptionUnits.ToLength(tag.Number("x") + safePixel);
        float top = DescriptionUnits.ToWorldY(tag.Number("y"));
        float width = DescriptionUnits.ToLength(tag.Number("w") - 2 * safePixel);
        frameRect = new Rect(left, top - DescriptionUnits.ToLength(tag.Number("h")), left + width, top);
    }

    public void SetCameraBoundaries(LevelFile level) =>
        level.SetParameter("bounds", new[] { frameRect.Left, frameRect.Bottom, frameRect.Right, frameRect.Top });
}
