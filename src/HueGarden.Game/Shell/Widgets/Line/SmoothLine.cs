namespace HueGarden.Game.Shell;

/// <summary>Ribbons through a chain of at least three nodes, with rounded corners, drawn from the start up to a chosen length.</summary>
public sealed partial class SmoothLine : Behaviour
{
    private const float MinStepUnits = 0.01f;
    private const int MaxStepsPerArc = 4096;
    private const float Tiny = 1e-5f;
    private const float FarthestUnits = 1e7f;

    public LineLayer[]? lineLayers { get; set; }
    public List<Point> points { get; init; } = [];

    /// <summary>How much of the path is drawn, in world units.</summary>
    public float renderLengthFromStart { get; set; }

    /// <summary>The spacing of the points along an arc.</summary>
    public float circleSegmentStep { get; set => field = MathF.Max(MinStepUnits, Finite(value)); } = 0.3f;

    public Vector2 endPosition { get; private set; }
    public Vector2 endDirection { get; private set; }
    public float length { get; private set; }
    public List<LineSegment> segments { get; } = [];
    public List<CircleData> circles { get; } = [];

    /// <summary>The centre line of the drawn part.</summary>
    public List<Vector2> renderPonts { get; } = [];

    /// <summary>For each of those points, the running length that places the texture.</summary>
    public List<float> renderPointsLength { get; } = [];

    /// <summary>Lays out the whole path: straight pieces with an arc between each two.</summary>
    public void CalculateSigments()
    {
        segments.Clear();
        circles.Clear();
        length = 0;
        if (points.Count < 3) return;

        var from = PositionOf(0);
        for (int i = 1; i < points.Count - 1; i++)
        {
            var arc = CircleData.Rounding(from, PositionOf(i), PositionOf(i + 1), MathF.Max(0, Finite(points[i].radios)));
            circles.Add(arc);
            segments.Add(new LineSegment(from, arc.connectionPointLeft));
            points[i].pathDistance = points[0].pathDistance + length + segments[^1].length + arc.length / 2;
            length += segments[^1].length + arc.length;
            from = arc.connectionPointRight;
        }
        segments.Add(new LineSegment(from, PositionOf(points.Count - 1)));
        length += segments[^1].length;
        points[^1].pathDistance = points[0].pathDistance + length;
    }

    /// <summary>Samples the drawn part of the path and finds its end.</summary>
    public void CalculateRenderPoints()
    {
        renderPonts.Clear();
        renderPointsLength.Clear();
        float remaining = renderLengthFromStart = renderLengthFromStart > 0 ? MathF.Min(renderLengthFromStart, length) : 0;
        if (segments.Count == 0) return;

        float run = 0;
        Add(segments[0].startPosition, 0);
        for (int k = 0; ; k++)
        {
            var segment = segments[k];

            // Rounding may leave a little more than the last piece holds.
            if (remaining <= segment.length || k == circles.Count)
            {
                End(segment.GetPointByLength(remaining), segment.Direction, run + remaining);
                return;
            }
            Add(segment.endPosition, run += segment.length);
            remaining -= segment.length;

            var arc = circles[k];
            float step = MathF.Max(circleSegmentStep, arc.length / MaxStepsPerArc);
            bool endsHere = remaining <= arc.length;
            for (float v = step; endsHere ? v < remaining : v <= arc.length + step; v += step) Add(arc.getPointByValue(v), run += step);
            if (endsHere)
            {
                var tip = arc.getPointByValue(remaining);
                End(tip, tip - arc.getPointByValue(remaining - step), run + remaining);
                return;
            }
            remaining -= arc.length;
        }
    }

    protected override void OnUpdate()
    {
        if (lineLayers is null) return;
        CalculateSigments();
        CalculateRenderPoints();
        foreach (var layer in lineLayers) RenderLayer(layer);
    }

    private static Vector2 Unit(Vector2 v) => v.Length() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    // Every outside number passes through here, so that nothing worked out from it can overflow.
    private static float Finite(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, -FarthestUnits, FarthestUnits);

    private Vector2 PositionOf(int index)
    {
        var position = points[index].transformObject.WorldPosition;
        return new Vector2(Finite(position.X), Finite(position.Y));
    }

    private void Add(Vector2 point, float runningLength)
    {
        renderPonts.Add(point);
        renderPointsLength.Add(runningLength);
    }

    private void End(Vector2 point, Vector2 direction, float runningLength)
    {
        (endPosition, endDirection) = (point, direction);
        Add(point, runningLength);
    }
}
