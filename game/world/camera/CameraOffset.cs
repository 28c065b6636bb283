namespace Kobbler.Game;

/// <summary>Steers the level camera along one axis, by a curve over the level's x, just before the camera moves.</summary>
[Order(Order.Camera - 1)]
public abstract class CameraOffset : Component
{
    [Authored] List<Vector2> offsetNodes = [];

    /// <summary>Pairs of x and value, in rising x.</summary>
    public IReadOnlyList<Vector2> OffsetNodes => offsetNodes;

    protected Framing Framing => field ??= Get<Framing>();

    public void ResetNodes() => offsetNodes.Clear();

    public void AddNode(Vector2 node) => offsetNodes.Add(node);

    /// <summary>Leaves only the two ends of each run of equal values.</summary>
    public void RemoveExtraNodes()
    {
        for (int i = offsetNodes.Count - 2; i >= 1; i--)
        {
            if (offsetNodes[i].Y == offsetNodes[i - 1].Y && offsetNodes[i].Y == offsetNodes[i + 1].Y)
            {
                offsetNodes.RemoveAt(i);
            }
        }
    }

    /// <summary>The end pieces of the curve run on beyond its ends. One node is a level line, and none is 0.</summary>
    public float GetCameraNodesOffsetAt(float x)
    {
        if (offsetNodes.Count < 2)
        {
            return offsetNodes.Count == 0 ? 0 : offsetNodes[0].Y;
        }

        int next = 1;
        while (next < offsetNodes.Count - 1 && offsetNodes[next].X <= x)
        {
            next++;
        }

        var (from, to) = (offsetNodes[next - 1], offsetNodes[next]);
        return from.X == to.X ? to.Y : Maths.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    protected abstract void Steer();

    protected override void OnStep()
    {
        if (Framing.IsFollowing)
        {
            Steer();
        }
    }

    // The first frames of a level may be shown before any step has run.
    protected override void OnLateUpdate()
    {
        if (Framing.IsSnapping)
        {
            OnStep();
        }
    }
}
