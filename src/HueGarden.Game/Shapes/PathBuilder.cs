namespace HueGarden.Game.Shapes;

/// <summary>Collects the points of one subpath at a time, flattening curves, and turns them into records.</summary>
/// <param name="tol">How far, in user units, a flattened curve may stray from the true one.</param>
/// <param name="bez">The deepest level to which a curve is halved.</param>
/// <param name="textLength">The length of the drawing's text, which bounds the work spent on its curves.</param>
internal sealed class PathBuilder(float tol, int bez, int textLength)
{
    private const int MaxCirclePoints = 4096;
    private const int CoarseCirclePoints = 8;

    // Halving further would exceed a float's precision.
    private const int MaxSubdivisionLevel = 24;

    // Four characters can ask for thousands of points. Real drawings use about one step a character; a text that
    // spends its whole allowance gets straight curves and coarse circles from there on, but all of its records.
    private const long BaseSteps = 1 << 20;
    private const long StepsPerCharacter = 8;

    private readonly List<Vector2> buf = [];
    private readonly int deepestLevel = Math.Min(bez, MaxSubdivisionLevel);
    private long stepsLeft = BaseSteps + StepsPerCharacter * textLength;

    /// <summary>The newest record, which heads the list.</summary>
    public SvgPath? plist { get; private set; }

    /// <summary>Where the subpath being built began, or null while it has no points.</summary>
    public Vector2? Start => buf.Count > 0 ? buf[0] : null;

    public void SvgPathPoint(Vector2 point) => buf.Add(point);

    /// <summary>Makes a record of the points so far, if there are any, and starts a new subpath.</summary>
    public void SvgCreatePath(in SvgAttrib level, bool closed)
    {
        if (buf.Count == 0)
            return;
        var m = level.xform;
        float[] pts = new float[buf.Count * 2];
        for (int i = 0; i < buf.Count; i++)
        {
            var point = buf[i];
            pts[2 * i] = point.X * m.M11 + point.Y * m.M21 + m.M31;
            pts[2 * i + 1] = point.X * m.M12 + point.Y * m.M22 + m.M32;
        }
        buf.Clear();

        plist = new SvgPath
        {
            id = level.id,
            polyClass = level.polyClass,
            pts = pts,
            closed = closed,
            hasFill = level.hasFill,
            hasStroke = level.hasStroke,
            fillColor = level.fillColor | (level.hasFill ? Alpha(level.fillOpacity) : 0),
            strokeColor = level.strokeColor | (level.hasStroke ? Alpha(level.strokeOpacity) : 0),
            strokeWidth = level.strokeWidth * m.M11,
            next = plist,
        };
    }

    public void Circle(Vector2 centre, float radius)
    {
        float step = (float)Math.Acos(radius / (radius + tol)) * 2;
        float wanted = MathF.Ceiling(MathF.Tau / step);
        int limit = stepsLeft > 0 ? MaxCirclePoints : CoarseCirclePoints;
        int count = wanted < limit ? (int)wanted : limit;
        stepsLeft -= count;
        for (int i = 0; i < count; i++)
        {
            float angle = MathF.Tau / count * i;
            buf.Add(centre + radius * new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)));
        }
    }

    /// <summary>Adds a curve's points, without its start.</summary>
    public void CubicBez(Vector2 start, Vector2 control1, Vector2 control2, Vector2 end)
    {
        CubicBezRec(start, control1, control2, end, 0);
        buf.Add(end);
    }

    /// <inheritdoc cref="CubicBez"/>
    public void QuadBez(Vector2 start, Vector2 control, Vector2 end)
    {
        QuadBezRec(start, control, end, 0);
        buf.Add(end);
    }

    private void CubicBezRec(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, int level)
    {
        Vector2 p12 = Middle(p1, p2), p23 = Middle(p2, p3), p34 = Middle(p3, p4);
        Vector2 p123 = Middle(p12, p23), p234 = Middle(p23, p34), p1234 = Middle(p123, p234);
        if (Settle(p1, p1234, p4, level))
            return;
        CubicBezRec(p1, p12, p123, p1234, level + 1);
        CubicBezRec(p1234, p234, p34, p4, level + 1);
    }

    private void QuadBezRec(Vector2 p1, Vector2 p2, Vector2 p3, int level)
    {
        Vector2 p12 = Middle(p1, p2), p23 = Middle(p2, p3), p123 = Middle(p12, p23);
        if (Settle(p1, p123, p3, level))
            return;
        QuadBezRec(p1, p12, p123, level + 1);
        QuadBezRec(p123, p23, p3, level + 1);
    }

    /// <summary>Adds the middle of a piece that is flat enough. False when the piece has to be halved.</summary>
    private bool Settle(Vector2 start, Vector2 middle, Vector2 end, int level)
    {
        if (level > deepestLevel || stepsLeft-- <= 0)
            return true;
        // The whole curve is always halved: the middle of an S-shaped one lies on its chord.
        bool flat = level > 0 && DistPtSeg(middle, start, end) < tol * tol;
        if (flat)
            buf.Add(middle);
        return flat;
    }

    /// <summary>The squared distance from a point to the segment from p to q.</summary>
    private static float DistPtSeg(Vector2 point, Vector2 p, Vector2 q)
    {
        var along = q - p;
        float t = Vector2.Dot(point - p, along);
        float lengthSquared = along.LengthSquared();
        if (lengthSquared > 0)
            t /= lengthSquared;
        return Vector2.DistanceSquared(p + Math.Clamp(t, 0, 1) * along, point);
    }

    private static Vector2 Middle(Vector2 a, Vector2 b) => (a + b) * 0.5f;

    private static uint Alpha(float opacity) => (uint)(Math.Clamp(opacity, 0, 1) * 255) << 24;
}
