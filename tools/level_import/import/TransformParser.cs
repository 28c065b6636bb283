namespace Kobbler.LevelImport;

/// <summary>Places an object. The description counts down from the top, and turns clockwise.</summary>
static class TransformParser
{
    public static void SetTransformProperties(XMLTag tag, Fields target)
    {
        target["at"] = new Vector2(DescriptionUnits.ToLength(tag.Number("x", 0)), DescriptionUnits.ToWorldY(tag.Number("y", 0)));
        target["angle"] = -tag.Number("rot", 0);
    }
}
