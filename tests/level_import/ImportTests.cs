using Kobbler.LevelImport;
using static Kobbler.LevelImport.Parser.XMLType;

namespace Kobbler.Tests;

public class ImportTests
{
    const string Solid = "type=0 frc=1 rst=0";
    const string Square = "<v x=0 y=0 /><v x=30 y=0 /><v x=30 y=30 /><v x=0 y=30 />";

    [Theory]
    [InlineData(SpriteAndBody, $"<a {Solid} geom=9 />", "name: A, at: [0, 12], angle: 0, Body: { type: Static")]
    [InlineData(SpriteAndBody, $"<a X=640 Y=360 rot=30 {Solid} geom=9 />", "at: [21.33333, 0], angle: -30")]
    [InlineData(SpriteAndBody, $"<frameLeft image=x {Solid} geom=9/>", "name: BorderLeft")]
    [InlineData(SpriteAndBody, $"<wall image=\"brick_01\" {Solid} geom=9 />", "name: Brick_01")]
    [InlineData(SpriteAndBody, $"<start {Solid} geom=9 /><start {Solid} geom=9 />", "name: Start2")]
    [InlineData(SpriteAndBody, "<a type=2 frc=0.3 rst=0.5 lDamp=1 aDamp=2 geom=9 />",
        "{ type: Dynamic, autoMass: true, isBullet: true, drag: 1, angularDrag: 2, material: { friction: 0.3, bounciness: 0.5 } }")]
    [InlineData(SpriteAndBody, $"<a {Solid} geom=0 den=2 sens=TRUE><d>48</d></a>", "CircleCollider: { radius: 0.8, density: 2, isTrigger: true }")]
    [InlineData(SpriteAndBody, $"<a {Solid} geom=1>{Square}</a>", "points: [[0, 0], [1, 0], [1, -1], [0, -1], [0, 0]]")]
    [InlineData(SpriteAndBody, $"<a {Solid} geom=1><v x=0 y=0 /><v x=30 y=0 /></a>", "points: [[0, 0], [1, 0]]")]
    [InlineData(SpriteAndBody, $"<a {Solid} geom=2><p>{Square}</p><p>{Square}</p></a>", "Collider#2: { paths: [[[0, 0], [0, -1], [1, -1], [1, 0]]]")]
    [InlineData(CameraFrame, "<f x=0 y=0 w=640 h=360 /><f x=9 y=9 w=9 h=9 />", "bounds: [0.03333, 0, 21.3, 12]")]
    [InlineData(CameraViewPoints, "<l><p x=300 f=0.25 h=180 /></l>", "offsets: [[10, 0.5]]")]
    [InlineData(CameraViewPoints, "<l><p x=0 f=0 h=180 /><p x=150 f=1 h=180 /><p x=300 f=0 h=180 /></l>", "heights: [[0, 6], [10, 6]]")]
    public void ADescriptionBecomesLevelText(Parser.XMLType mode, string xml, string expected) =>
        Assert.Contains(expected, Import(LevelFile.Blank, mode, xml));

    [Theory]
    [InlineData("<a frc=1 rst=0 geom=0 />", "<a>: 'type' is missing")]
    [InlineData($"<a {Solid} geom=1><v x=1 y=NaN /></a>", "<a> <v>: 'y' must be a number")]
    [InlineData($"<a {Solid} geom=0 sens=yes><d>1</d></a>", "<a>: 'sens' must be true or false")]
    [InlineData($"<a {Solid} geom=0 />", "<a>: a circle needs")]
    [InlineData($"<a {Solid} geom=2><p><v x=0 y=0 /><v x=9 y=0 /></p></a>", "<a> <p>: a polygon needs")]
    [InlineData($"<a {Solid} geom=2><p><v x=0 y=0 /><v x=9 y=9 /><v x=7 y=0 /><v x=0 y=9 /></p></a>", "<a> <p>: a polygon needs")]
    [InlineData("<a/> <b />", "<a/> needs white space")]
    [InlineData("x />", "no \"<\" before it")]
    public void AFailureSaysWhere(string xml, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => Import(LevelFile.Blank, SpriteAndBody, xml)).Message);

    [Theory]
    [InlineData("use: Level # kept\nbounds:\n  - 1\n  - 2\nobjects:\n- name: Old\n  at: [1, 2]\n/LevelCamera:\n  lookAhead: 1\n")]
    [InlineData("# kept\r\nuse: Level\r\nobjects:\r\n    - { name: Old } # kept too\r\nbounds: [1, 2, 3, 4]")]
    [InlineData("{ use: Level, objects: [{ name: Old }], /LevelCamera: { offsets: [] } } # kept")]
    [InlineData("use: Level # kept\nobjects:\nbounds:\n")]
    [InlineData("use: Level # kept\nobjects: []\n")]
    [InlineData("# kept")]
    public void WhatTheLevelHeldIsKept(string before)
    {
        string after = Import(before, SpriteAndBody, $"<a {Solid} geom=9 /><b {Solid} geom=9 /><c {Solid} geom=9 />");
        after = Import(Import(after, CameraFrame, "<f x=-1 y=0 w=32 h=360 />"), CameraViewPoints, "<l><p x=30 f=0 h=0 /></l>");

        var level = Node.Parse(after, "level");
        var names = level["objects"]!.Items.Select(each => each["name"]?.Text).OfType<string>();
        Assert.Equal(before.Contains("Old") ? "Old C B A" : "C B A", string.Join(' ', names));
        Assert.Equal(new Rect(0, 0, 1, 12), Rect.Read(level["bounds"]!));
        Assert.Single(level["/LevelCamera"]!["offsets"]!.Items);
        Assert.Equal(before.Count('#'), after.Count('#'));
        Assert.Equal(before.Contains("lookAhead"), after.Contains("lookAhead"));
    }

    [Fact]
    public void SeparateLoopsOfTrianglesGiveSeparateOutlines() =>
        Assert.Equal([[0, 1, 2, 3], [4, 5, 6, 7]], ColliderParser.GetOutlines([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]));

    [Fact]
    public void TheOutlineOfAConcavePolygonComesBackWhole()
    {
        var random = new Random(1);
        for (int round = 0; round < 400; round++)
        {
            // Jagged stars, and skylines with vertices in line.
            int count = random.Next(4, 24);
            var corners = Enumerable.Range(0, count);
            Vector2[] polygon = round % 2 == 0
                ? [.. corners.Select(i =>
                    new Vector2(MathF.Cos(i * MathF.Tau / count), MathF.Sin(i * MathF.Tau / count)) * random.Next(1, 9))]
                : [new(0, 0), new(count - 1, 0), .. corners.Reverse().Select(i => new Vector2(i, random.Next(1, 4)))];
            var outline = Assert.Single(ColliderParser.GetOutlines(Triangulation.Split(polygon)));
            Assert.Equal(Enumerable.Range(0, polygon.Length), outline);
        }
    }

    static string Import(string level, Parser.XMLType mode, string xml)
    {
        var file = new LevelFile(level, "level.yaml");
        new Parser(file) { xmlType = mode, xmlString = xml, closeEdgeCollider = true }.Parse();
        return file.Text;
    }
}
