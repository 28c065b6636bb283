/*
 * Reads the shape that a tag describes and adds it to the object's fields as one or more
 * colliders. Parse picks the kind by number; each way ends in Add, which sets the shared
 * properties and finds a free key. A polygon is split into triangles, whose outer rims GetOutlines
 * then joins into paths. The steps for a polygon share the fields for vertices and triangles, so
 * they must run in their order, one polygon at a time.
 */
namespace Kobbler.LevelImport;

/// <summary>Gives an object its circle, its edge or its polygons.</summary>
public sealed class ColliderParser(XMLTag tag, Fields xmlObject)
{
    ColliderType colliderType;
    Vector2[] vertices = [];
    int[] triangles = [];
    int colliders;

    /// <summary>
    /// The tag's number is cast to this enum, so the order matters: 0 is a circle, 1 an edge and 2
    /// a polygon.
    /// </summary>
    public enum ColliderType
    {
        Circle,
        Edge,
        Polygon,
    }

    public bool closeEdgeCollider { get; init; }

    /// <summary>The rims of the triangles as loops of vertices. A later loop must be numbered after the earlier ones.</summary>
    public static List<List<int>> GetOutlines(int[] triangles)
    {
        // An edge that two triangles share lies inside.
        OrderedDictionary<(int, int), (int From, int To)> rim = [];
        for (int i = 0; i < triangles.Length; i++)
        {
            // The last corner of a triangle leads back to its first: index 2 pairs with index 0.
            var (from, to) = (triangles[i], triangles[i % 3 == 2 ? i - 2 : i + 1]);
            var key = (Math.Min(from, to), Math.Max(from, to));
            // The key ignores direction, so the second triangle at an edge removes it. Triangles 0
            // 1 2 and 0 2 3 share 0-2, which leaves 0-1, 1-2, 2-3 and 3-0.
            if (!rim.Remove(key))
            {
                rim.Add(key, (from, to));
            }
        }

        // Keeps the first edge that leaves a vertex, as a second one with the same key would make
        // ToDictionary throw.
        var next = rim.Values.DistinctBy(edge => edge.From).ToDictionary();
        List<List<int>> outlines = [];
        // The next loop is looked for just past the highest vertex of the last: after 0 to 3 it
        // must start at 4. No triangles give no outlines.
        for (int start = 0; next.ContainsKey(start); start = outlines[^1].Max() + 1)
        {
            List<int> outline = [];
            // Each edge is removed as it is followed, so the walk stops on returning to the start.
            for (int vertex = start; next.Remove(vertex, out int following); vertex = following)
            {
                outline.Add(vertex);
            }

            outlines.Add(outline);
        }

        return outlines;
    }

    public void Parse()
    {
        // Must be set before SetVertices, which closes only edges.
        colliderType = GetColliderType();
        switch (colliderType)
        {
            case ColliderType.Circle:
                AddCircleCollider(tag.insideTags.FirstOrDefault()
                    ?? throw tag.Error("a circle needs a child that holds its diameter"));
                break;
            case ColliderType.Edge:
                SetVertices(tag.insideTags);
                AddEdgeCollider();
                break;
            case ColliderType.Polygon:
                ParsePolygon();
                break;
        }
    }

    /// <summary>
    /// When called without Parse, the type stays at its default, Circle, so no vertex is repeated.
    /// </summary>
    public void ParsePolygon() => AddPolygonColliders(tag.insideTags);

    ColliderType GetColliderType() => (ColliderType)tag.Integer("geom");

    void AddCircleCollider(XMLTag diameter) =>
        Add<CircleCollider>(new Fields { ["radius"] = DescriptionUnits.ToLength(diameter.ContentNumber()) / 2 });

    void SetVertices(List<XMLTag> tags)
    {
        // The sign of y is turned, as the description counts it the other way.
        vertices = [.. tags.Select(each =>
            new Vector2(DescriptionUnits.ToLength(each.Number("x")), -DescriptionUnits.ToLength(each.Number("y"))))];
        // A, B, C becomes A, B, C, A. Two vertices are left alone, since closing them would only
        // retrace the line.
        if (colliderType == ColliderType.Edge && vertices.Length > 2 && closeEdgeCollider)
        {
            vertices = [.. vertices, vertices[0]];
        }
    }

    void AddEdgeCollider() => Add<EdgeCollider>(new Fields { ["points"] = vertices });

    void AddPolygonColliders(List<XMLTag> polygons)
    {
        foreach (XMLTag polygon in polygons)
        {
            SetVertices(polygon.insideTags);
            SetTriangles();
            AddPolygonCollider(polygon);
        }
    }

    void SetTriangles() => triangles = Triangulation.Split(vertices);

    void AddPolygonCollider(XMLTag polygon)
    {
        var paths = GetOutlines(triangles).ConvertAll(outline => outline.ConvertAll(index => vertices[index]));
        // Happens when the split yields no triangles.
        if (paths.Count == 0)
        {
            throw polygon.Error("a polygon needs three vertices or more, all different, and sides that do not cross");
        }

        Add<PolygonCollider>(new Fields { ["paths"] = paths });
    }

    void Add<T>(Fields collider)
        where T : Collider
    {
        SetColliderProperties(collider);
        // Keys must differ, or a later collider would replace an earlier one: the first is
        // "PolygonCollider", the second "PolygonCollider#2".
        xmlObject[++colliders == 1 ? typeof(T).Name : $"{typeof(T).Name}#{colliders}"] = collider;
    }

    void SetColliderProperties(Fields collider)
    {
        collider["density"] = tag.Number("den", 0);
        collider["isTrigger"] = tag.Flag("sens");
    }
}
