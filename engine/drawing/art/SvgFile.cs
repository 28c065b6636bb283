using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kobbler.Engine;

/// <summary>The text of an SVG file. Its size and its ids are found by looking, which is far cheaper than parsing it.</summary>
sealed class SvgFile
{
    const string ViewBox = "viewBox=\"";

    readonly string path;
    readonly string text;
    readonly Vector2 pixels;

    // A little of what the art uses, to ready the reader with.
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><defs><linearGradient id="g"><stop offset="0" stop-color="#fff"/>
        <stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient></defs><g id="a" opacity="0.5"><path d="M0 0 H4 C4 2 2 4 0 4 Z"
        fill="url(#g)" stroke="#123" stroke-width="0.5"/><circle cx="2" cy="2" r="1" fill="#456"/></g></svg>
        """;

    static readonly Lazy<Task> Warming = new(() => Task.Run(() => new SvgFile("warm-up", Sample).Parse("a").Dispose()));

    SvgFile(string path)
        : this(path, Assets.ReadText(path))
    {
    }

    SvgFile(string path, string text)
    {
        this.path = path;
        this.text = text;
        int start = text.IndexOf(ViewBox, StringComparison.Ordinal) + ViewBox.Length;
        if (start < ViewBox.Length)
        {
            throw new ContentException(path, 1, "there is no viewBox");
        }

        float[] box = Array.ConvertAll(
            text[start..text.IndexOf('"', start)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
        pixels = new Vector2(box[2], box[3]);
        var corner = new Vector2(box[0], -box[1] - box[3]);
        Bounds = new Rect(corner / Art.PixelsPerUnit, (corner + pixels) / Art.PixelsPerUnit);
    }

    /// <summary>The view box in units, y up.</summary>
    public Rect Bounds { get; }

    public static SvgFile? Open(string path) => Assets.Exists(path) ? new SvgFile(path) : null;

    /// <summary>
    /// Readies the reader on a worker, once: its first picture takes a fifth of a second or more, nearly all of it setting
    /// up.
    /// </summary>
    internal static void WarmUp() => _ = Warming.Value;

    public bool Has(string id) => text.Contains($" id=\"{id}\"", StringComparison.Ordinal);

    /// <summary>The whole file or one top-level group, in pixels from the view box's top left corner.</summary>
    public SKPicture Parse(string? id)
    {
        XElement root = XElement.Parse(text);
        root.SetAttributeValue("width", pixels.X);
        root.SetAttributeValue("height", pixels.Y);
        if (id != null)
        {
            Isolate(root, id);
        }

        // The reader owns its picture and a large model of the file; a recording keeps the drawing alone.
        using var reader = new SKSvg();
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(pixels.X, pixels.Y));
        reader.FromSvg(root.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>Leaves one group in sight; of the rest, only what something refers to stays, among the definitions.</summary>
    void Isolate(XElement root, string id)
    {
        XElement[] all = [.. root.Elements()];
        XElement wanted = Array.Find(all, element => (string?)element.Attribute("id") == id)
            ?? throw new ContentException(path, 1, $"'{id}' is not a top-level group");
        wanted.SetAttributeValue("display", null);
        XName defs = root.Name.Namespace + "defs";
        XElement[] others = [.. all.Where(element => element != wanted && (element.Name.LocalName != "g" || IsReferredTo(element)))];
        root.RemoveNodes();
        root.Add(new XElement(defs, others.SelectMany(element => element.Name == defs ? element.Elements() : [element])), wanted);
    }

    bool IsReferredTo(XElement group) => group.DescendantsAndSelf().Attributes("id").Any(id =>
        text.Contains($"#{id.Value}\"", StringComparison.Ordinal) || text.Contains($"#{id.Value})", StringComparison.Ordinal));
}
