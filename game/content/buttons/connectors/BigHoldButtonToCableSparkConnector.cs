namespace Kobbler.Game;

/// <summary>Sends a spark down a button's cable each time the button goes down, so that the eye follows it to what it works.</summary>
public sealed class BigHoldButtonToCableSparkConnector : BigHoldButtonConnector
{
    const float Speed = 24;
    const float SparkLength = 1.2f;

    [Authored] Line cable = null!;
    [Authored] Line spark = null!;

    /// <summary>How far along the whole cable this stretch of it begins, when a cable is laid in several stretches.</summary>
    [Authored] float lead;

    float travelled = float.NaN;

    protected override void Hold()
    {
        // The spark lies on its cable, in its layer and just over it, so that whatever the cable passes behind
        // hides the spark as well.
        spark.SortingLayer = cable.SortingLayer;
        spark.SortingOrder = cable.SortingOrder;
        travelled = 0;
    }

    protected override void Unhold()
    {
    }

    protected override void OnUpdate()
    {
        if (float.IsNaN(travelled))
        {
            return;
        }

        travelled += Speed * Clock.Delta;
        float head = travelled - lead;
        spark.Points.Clear();
        if (head - SparkLength > Length(cable.Points))
        {
            travelled = float.NaN;
            return;
        }

        Along(cable.Points, head - SparkLength, head, spark.Points);
    }

    static float Length(List<Vector2> points)
    {
        float length = 0;
        for (int i = 1; i < points.Count; i++)
        {
            length += Vector2.Distance(points[i - 1], points[i]);
        }

        return length;
    }

    // The piece of the polyline between two distances along it, clipped to its ends.
    static void Along(List<Vector2> points, float from, float to, List<Vector2> piece)
    {
        float start = 0;
        for (int i = 1; i < points.Count && start < to; i++)
        {
            float length = Vector2.Distance(points[i - 1], points[i]);
            float end = start + length;
            if (end > from && length > 0)
            {
                float a = Math.Max(from, start), b = Math.Min(to, end);
                if (piece.Count == 0)
                {
                    piece.Add(Vector2.Lerp(points[i - 1], points[i], (a - start) / length));
                }

                piece.Add(Vector2.Lerp(points[i - 1], points[i], (b - start) / length));
            }

            start = end;
        }
    }
}
