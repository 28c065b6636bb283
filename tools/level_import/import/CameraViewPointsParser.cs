/*
 * Splits each view point into a node for the camera's horizontal offset and one for its height,
 * both at the same x, and stores the two lists in the level.
 */
namespace Kobbler.LevelImport;

/// <summary>Sets how far ahead and how high the level's camera looks along the way.</summary>
sealed class CameraViewPointsParser(LevelFile level)
{
    readonly CameraOffsetX offsetX = new();
    readonly CameraOffsetY offsetY = new();

    public void ParseViewPoints(List<XMLTag> tags)
    {
        offsetX.ResetNodes();
        offsetY.ResetNodes();
        tags.ForEach(ParseViewPoint);
        // Runs once all points are in, and before the nodes are read.
        offsetX.RemoveExtraNodes();
        offsetY.RemoveExtraNodes();
        level.SetCameraParameter("offsets", offsetX.OffsetNodes);
        level.SetParameter("heights", offsetY.OffsetNodes);
    }

    void ParseViewPoint(XMLTag tag)
    {
        float x = DescriptionUnits.ToLength(tag.Number("x"));
        // Maps 0 to 1, 0.5 to 0 and 1 to -1.
        offsetX.AddNode(new Vector2(x, 1 - 2 * tag.Number("f")));
        offsetY.AddNode(new Vector2(x, DescriptionUnits.ToWorldY(tag.Number("h"))));
    }
}
