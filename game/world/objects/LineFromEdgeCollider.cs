/*
 * Rebuilds the line in OnUpdate from the collider's points, turned into world space so that the
 * line follows a collider that moves.
 */
namespace Kobbler.Game;

/// <summary>Keeps the line beside it lying along an edge collider.</summary>
public sealed class LineFromEdgeCollider : Component
{
    [Authored] EdgeCollider? edgeCollider;

    public Line lineRenderer => field is { IsAlive: true } ? field : field = Get<Line>();

    protected override void OnUpdate()
    {
        // Without a living collider of two or more points, the line keeps its last shape.
        if (edgeCollider is not { IsAlive: true, Points.Length: > 1 })
        {
            return;
        }

        lineRenderer.InWorld = true;
        lineRenderer.Points.Clear();
        foreach (var point in edgeCollider.Points)
        {
            lineRenderer.Points.Add(edgeCollider.Entity.ToWorld(point));
        }
    }
}
