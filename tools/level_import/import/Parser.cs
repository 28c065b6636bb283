/*
 * Runs an import in one call to Parse, which cleans the description, splits it into top-level
 * elements and acts on them by xmlType. In object mode Build makes one Fields for each element,
 * and the transform, body and collider parsers work on it in turn before the level takes it. In
 * the camera modes each element goes to a camera parser that is given the level. Set the
 * properties before calling Parse.
 */
namespace Kobbler.LevelImport;

/// <summary>Turns an XML description into the objects or the camera values of a level.</summary>
public sealed class Parser(LevelFile level)
{
    public const float flashScale = DescriptionUnits.FlashScale;
    public const float ptm = DescriptionUnits.Ptm;
    public const int maxTextureSize = 2048;

    public static readonly Vector2 designSize = DescriptionUnits.DesignSize;

    public enum XMLType
    {
        SpriteAndBody,

        /// <summary>Reads the description and adds nothing.</summary>
        TemplateObject,
        CameraFrame,
        CameraViewPoints,
    }

    public XMLType xmlType { get; set; }

    /// <summary>The description. An import leaves it in its cleaned form.</summary>
    public string xmlString { get; set; } = "";

    public bool closeEdgeCollider { get; set; }

    /// <summary>
    /// An empty 'image' does not fall back to the tag's name: it gives an empty string, which the
    /// pattern rejects. With image=crate the result is "Crate".
    /// </summary>
    public static string GetObjectName(XMLTag tag) => ChangeXMLName(tag) is [var first, .. var rest]
        ? char.ToUpperInvariant(first) + rest
        : throw tag.Error("it has no name, or an empty 'image'");

    /// <summary>
    /// The frame names are matched first, so an 'image' on such a tag is ignored.
    /// </summary>
    public static string ChangeXMLName(XMLTag tag) => tag.name switch
    {
        "frameLeft" => "borderLeft",
        "frameRight" => "borderRight",
        _ => tag.attributeValue("image") ?? tag.name ?? "",
    };

    /// <summary>Goes from the last element to the first, so of several camera descriptions the first one holds.</summary>
    public void Parse()
    {
        xmlString = XMLCleaner.RemoveSelfClosingTags(XMLCleaner.RemoveQuotationMarks(xmlString));
        IEnumerable<XMLTag> xmlTags = XML.parseXmlList(xmlString) is { Count: > 0 } tags
            ? Enumerable.Reverse(tags)
            : throw new FormatException("it holds no element");
        switch (xmlType)
        {
            case XMLType.SpriteAndBody:
                // Select is lazy, but AddObjects collects all the objects before it edits the
                // text, so an element that fails leaves the level unchanged. The reversed order
                // also settles names: of two new crates, the later element stays Crate and the
                // earlier one becomes Crate2.
                level.AddObjects(xmlTags.Select(Build));
                break;
            case XMLType.TemplateObject:
                break;
            case XMLType.CameraFrame:
                foreach (XMLTag tag in xmlTags)
                {
                    var frame = new CameraFrameParser();
                    frame.SetFrameRect(tag);
                    frame.SetCameraBoundaries(level);
                }

                break;
            case XMLType.CameraViewPoints:
                foreach (XMLTag tag in xmlTags)
                {
                    new CameraViewPointsParser(level).ParseViewPoints(tag.insideTags);
                }

                break;
            default:
                throw new FormatException($"there is no mode {xmlType}");
        }
    }

    Fields Build(XMLTag tag)
    {
        // AddObjects reads this key as a string to settle duplicate names, so it must be set.
        var xmlObject = new Fields { ["name"] = GetObjectName(tag) };
        TransformParser.SetTransformProperties(tag, xmlObject);
        new BodyParser(tag, xmlObject).Parse();
        new ColliderParser(tag, xmlObject) { closeEdgeCollider = closeEdgeCollider }.Parse();
        return xmlObject;
    }
}
