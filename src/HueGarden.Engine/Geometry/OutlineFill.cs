using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Noding;
using NetTopologySuite.Noding.Snapround;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;
using Edge = (HueGarden.Engine.GridPoint From, HueGarden.Engine.GridPoint To);

namespace HueGarden.Engine;

/// <summary>The first, rough cut of an outline into triangles, by the non-zero winding rule.</summary>
internal static class OutlineFill
{
    /// <summary>Untangling costs the square of the crossings. A scribble with more than this is filled as its hull.</summary>
    private const int MaxCrossings = 3000;

    private static readonly GeometryFactory Factory = new();

    /// <summary>Three corners for each triangle, in either direction.</summary>
    public static List<GridPoint> Triangles(ReadOnlySpan<GridPoint> outline)
    {
        var path = new CoordinateList(outline.Length + 1);
        foreach (GridPoint point in outline)
            path.Add(ToCoordinate(point), allowRepeated: false);
        path.CloseRing();
        if (path.Count < 4)
            return [];

        LinearRing ring = Factory.CreateLinearRing(path.ToCoordinateArray());
        try
        {
            if (ring.IsSimple)
                return Cut([Factory.CreatePolygon(ring)]);
            return IsTooTangled(ring.Coordinates) ? HullFan(ring) : Cut(FilledFaces(ring.Coordinates));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The library gives up on a few degenerate faces, with no exception type of its own for that.
            return HullFan(ring);
        }
    }

    private static List<GridPoint> Cut(IEnumerable<Geometry> faces)
    {
        var corners = new List<GridPoint>();
        foreach (Geometry face in faces)
        {
            foreach (var triangle in new PolygonTriangulator(face).GetTriangles())
            {
                for (int corner = 0; corner < 3; corner++)
                    corners.Add(ToPoint(triangle.GetCoordinate(corner)));
            }
        }
        return corners;
    }

    private static List<GridPoint> HullFan(LinearRing ring)
    {
        Coordinate[] hull = ring.ConvexHull().Coordinates;
        var corners = new List<GridPoint>();
        for (int i = 2; i < hull.Length - 1; i++)
            corners.AddRange([ToPoint(hull[0]), ToPoint(hull[i - 1]), ToPoint(hull[i])]);
        return corners;
    }

    /// <summary>The faces into which a self-crossing outline divides the plane, but for those it does not wind around.</summary>
    private static IEnumerable<Geometry> FilledFaces(Coordinate[] ring)
    {
        KeyValuePair<Edge, int>[] edges = [.. SplitAtCrossings(ring)];
        var polygonizer = new Polygonizer();
        foreach (((GridPoint from, GridPoint to), _) in edges)
            polygonizer.Add(Factory.CreateLineString([ToCoordinate(from), ToCoordinate(to)]));
        return polygonizer.GetPolygons().Where(face => Winding(edges, face.InteriorPoint.Coordinate) != 0);
    }

    /// <summary>Each stretch between crossings, left to right, with how many times more the outline runs along it than against it.</summary>
    private static Dictionary<Edge, int> SplitAtCrossings(Coordinate[] ring)
    {
        var noder = new SnapRoundingNoder(new PrecisionModel(1.0));
        noder.ComputeNodes([new NodedSegmentString(ring, null)]);

        var runs = new Dictionary<Edge, int>();
        foreach (ISegmentString piece in noder.GetNodedSubstrings())
        {
            for (int i = 1; i < piece.Count; i++)
            {
                GridPoint from = ToPoint(piece.Coordinates[i - 1]), to = ToPoint(piece.Coordinates[i]);
                if (from == to)
                    continue;
                bool forwards = from.X != to.X ? from.X < to.X : from.Y < to.Y;
                Edge edge = forwards ? (from, to) : (to, from);
                runs[edge] = runs.GetValueOrDefault(edge) + (forwards ? 1 : -1);
            }
        }
        return runs;
    }

    private static int Winding(KeyValuePair<Edge, int>[] edges, Coordinate point)
    {
        int winding = 0;
        double x = point.X;
        foreach (((GridPoint from, GridPoint to), int runs) in edges)
        {
            if (from.X <= x && x < to.X && Orientation.Index(ToCoordinate(from), ToCoordinate(to), point) == OrientationIndex.Left)
                winding += runs;
        }
        return winding;
    }

    // Sweeps from left to right, so that each segment meets only those that share some of its x range.
    private static bool IsTooTangled(Coordinate[] ring)
    {
        var segments = new Edge[ring.Length - 1];
        for (int i = 0; i < segments.Length; i++)
        {
            GridPoint from = ToPoint(ring[i]), to = ToPoint(ring[i + 1]);
            segments[i] = from.X <= to.X ? (from, to) : (to, from);
        }
        Array.Sort(segments, static (a, b) => a.From.X.CompareTo(b.From.X));

        // Every segment touches the next one; those are not crossings.
        int crossings = -segments.Length;
        for (int i = 0; i < segments.Length; i++)
        {
            for (int j = i + 1; j < segments.Length && segments[j].From.X <= segments[i].To.X; j++)
            {
                if (Touch(segments[i], segments[j]) && ++crossings > MaxCrossings)
                    return true;
            }
        }
        return false;
    }

    private static bool Touch(Edge a, Edge b) =>
        Math.Min(a.From.Y, a.To.Y) <= Math.Max(b.From.Y, b.To.Y) && Math.Min(b.From.Y, b.To.Y) <= Math.Max(a.From.Y, a.To.Y)
        && Straddles(a, b) && Straddles(b, a);

    private static bool Straddles(Edge segment, Edge line) =>
        Math.Sign(GridPoint.Turn(line.From, line.To, segment.From)) * Math.Sign(GridPoint.Turn(line.From, line.To, segment.To)) <= 0;

    private static GridPoint ToPoint(Coordinate coordinate) => new((long)coordinate.X, (long)coordinate.Y);

    private static Coordinate ToCoordinate(GridPoint point) => new(point.X, point.Y);
}
