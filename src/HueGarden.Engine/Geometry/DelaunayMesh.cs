using System.Runtime.CompilerServices;

namespace HueGarden.Engine;

/// <summary>
/// Triangles kept as fat as their outline allows, by flipping shared edges. Triangle t owns the half-edges 3t to 3t + 2,
/// anticlockwise; a half-edge's twin runs the other way in the neighbouring triangle. The outline has no twins and never flips.
/// </summary>
/// <remarks>The inner loops are optimised from their first call: a picture has loaded before the runtime would get round to it.</remarks>
internal sealed class DelaunayMesh
{
    private const int None = -1;
    private const int MaxRefinementTries = 2000;
    private const int MaxRefinementPasses = 10;
    private const long ShortestRefinedEdgeCells = Grid.Cells / 2048;

    /// <summary>(Circumradius / shortest edge)² of a triangle whose sharpest angle is 20 degrees.</summary>
    private const double ThinRatioSquared = 2.137;

    private readonly List<GridPoint> points;
    private readonly List<int> origins = [];
    private readonly List<int> twins = [];
    private readonly Stack<int> suspects = new();

    /// <param name="points">Each becomes a vertex if it is inside and not a repeat. New vertices are added to this list.</param>
    /// <param name="corners">Any cut of the area into triangles, three corners each.</param>
    public DelaunayMesh(List<GridPoint> points, List<GridPoint> corners)
    {
        this.points = points;
        var indices = new Dictionary<GridPoint, int>(points.Count);
        for (int i = 0; i < points.Count; i++)
            indices.TryAdd(points[i], i);

        for (int i = 0; i < corners.Count; i += 3)
        {
            long turn = GridPoint.Turn(corners[i], corners[i + 1], corners[i + 2]);
            if (turn != 0)
                AddTriangle(IndexOf(corners[i]), IndexOf(corners[turn > 0 ? i + 1 : i + 2]), IndexOf(corners[turn > 0 ? i + 2 : i + 1]));
        }
        JoinNeighbours();
        FlipSuspects();

        var placed = new bool[points.Count];
        foreach (int vertex in origins)
            placed[vertex] = true;
        for (int vertex = 0; vertex < placed.Length; vertex++)
        {
            if (!placed[vertex] && indices[points[vertex]] == vertex)
                Insert(vertex);
        }

        int IndexOf(GridPoint point)
        {
            if (indices.TryAdd(point, points.Count))
                points.Add(point);
            return indices[point];
        }
    }

    public int[] Triangles() => [.. origins];

    /// <summary>Adds the circumcentres of thin triangles, where they fall inside, with a bounded effort.</summary>
    public void Refine()
    {
        int tries = 0;
        for (int pass = 0, before = 0; pass < MaxRefinementPasses && points.Count > before; pass++)
        {
            before = points.Count;
            for (int edge = 0; edge < origins.Count && tries < MaxRefinementTries; edge += 3)
            {
                if (CentreIfThin(Start(edge), Start(edge + 1), Start(edge + 2)) is not { } centre)
                    continue;
                tries++;
                points.Add(centre);
                if (!Insert(points.Count - 1))
                    points.RemoveAt(points.Count - 1);
            }
        }
    }

    private static GridPoint? CentreIfThin(GridPoint a, GridPoint b, GridPoint c)
    {
        double ab = GridPoint.DistanceSquared(a, b), ac = GridPoint.DistanceSquared(a, c), bc = GridPoint.DistanceSquared(b, c);
        double divisor = 2.0 * GridPoint.Turn(a, b, c);
        double x = ((c.Y - a.Y) * ab - (b.Y - a.Y) * ac) / divisor;
        double y = ((b.X - a.X) * ac - (c.X - a.X) * ab) / divisor;

        double radiusSquared = x * x + y * y;
        double shortestSquared = Math.Max(Math.Min(ab, Math.Min(ac, bc)), ShortestRefinedEdgeCells * ShortestRefinedEdgeCells);
        bool thin = radiusSquared > ThinRatioSquared * shortestSquared;
        return thin && radiusSquared < 2 * Grid.Cells * Grid.Cells ? new GridPoint(a.X + (long)x, a.Y + (long)y) : null;
    }

    private static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private static int Previous(int edge) => edge % 3 == 0 ? edge + 2 : edge - 1;

    private GridPoint Start(int edge) => points[origins[edge]];

    /// <summary>Returns the new triangle's first half-edge, from a to b.</summary>
    private int AddTriangle(int a, int b, int c)
    {
        origins.AddRange([a, b, c]);
        twins.AddRange([None, None, None]);
        return origins.Count - 3;
    }

    private void Join(int edge, int twin)
    {
        twins[edge] = twin;
        if (twin != None)
            twins[twin] = edge;
    }

    private void JoinNeighbours()
    {
        var single = new Dictionary<(int From, int To), int>();
        for (int edge = 0; edge < origins.Count; edge++)
        {
            int from = origins[edge], to = origins[Next(edge)];
            if (single.Remove((to, from), out int twin))
            {
                Join(edge, twin);
                suspects.Push(edge);
            }
            else
            {
                single[(from, to)] = edge;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FlipSuspects()
    {
        while (suspects.TryPop(out int edge))
        {
            int twin = twins[edge];
            if (twin == None)
                continue;
            int before = Previous(edge), twinBefore = Previous(twin);
            if (!Start(twinBefore).IsInCircle(Start(edge), Start(Next(edge)), Start(before)))
                continue;

            int outer = twins[before], twinOuter = twins[twinBefore];
            origins[edge] = origins[twinBefore];
            origins[twin] = origins[before];
            Join(edge, twinOuter);
            Join(twin, outer);
            Join(before, twinBefore);
            Suspect(edge, Next(edge), twin, Next(twin));
        }
    }

    private void Suspect(params ReadOnlySpan<int> edges)
    {
        foreach (int edge in edges)
            suspects.Push(edge);
    }

    /// <summary>False when the point is outside, or on a vertex.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Insert(int vertex)
    {
        GridPoint point = points[vertex];
        int first = Locate(point);
        if (first == None)
            return false;

        int touched = None;
        for (int edge = first; edge < first + 3; edge++)
        {
            if (Start(edge) == point)
                return false;
            if (GridPoint.Turn(Start(edge), Start(Next(edge)), point) == 0)
                touched = edge;
        }

        if (touched == None)
            SplitTriangle(first, vertex);
        else
            SplitEdge(touched, vertex);
        FlipSuspects();
        return true;
    }

    /// <summary>The first half-edge of a triangle that holds the point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Locate(GridPoint point)
    {
        // Walking towards the point is quick, but a bay in the outline can block the way or turn the walk in circles.
        int first = origins.Count - 3;
        for (int step = 0; step < origins.Count && first >= 0; step++)
        {
            int exit = EdgeFacing(first, point);
            if (exit == None)
                return first;
            first = twins[exit] == None ? None : twins[exit] / 3 * 3;
        }

        // The newest triangles first: they lie wherever points have been landing.
        for (first = origins.Count - 3; first >= 0; first -= 3)
        {
            if (EdgeFacing(first, point) == None)
                return first;
        }
        return None;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int EdgeFacing(int first, GridPoint point)
    {
        GridPoint a = Start(first), b = Start(first + 1), c = Start(first + 2);
        if (GridPoint.Turn(a, b, point) < 0)
            return first;
        if (GridPoint.Turn(b, c, point) < 0)
            return first + 1;
        return GridPoint.Turn(c, a, point) < 0 ? first + 2 : None;
    }

    private void SplitTriangle(int first, int vertex)
    {
        int second = AddTriangle(origins[first + 1], origins[first + 2], vertex);
        int third = AddTriangle(origins[first + 2], origins[first], vertex);
        Join(second, twins[first + 1]);
        Join(third, twins[first + 2]);
        origins[first + 2] = vertex;
        Join(first + 1, second + 2);
        Join(second + 1, third + 2);
        Join(third + 1, first + 2);
        Suspect(first, second, third);
    }

    private void SplitEdge(int edge, int vertex)
    {
        int twin = twins[edge];
        int rest = SplitHalfEdge(edge, vertex);
        if (twin == None)
            return;
        Join(edge, SplitHalfEdge(twin, vertex));
        Join(twin, rest);
    }

    /// <summary>Ends the half-edge at the vertex, and returns the new one that runs on from there.</summary>
    private int SplitHalfEdge(int edge, int vertex)
    {
        int next = Next(edge);
        int rest = AddTriangle(vertex, origins[next], origins[Previous(edge)]);
        Join(rest + 1, twins[next]);
        origins[next] = vertex;
        Join(next, rest + 2);
        Suspect(rest + 1, Previous(edge));
        return rest;
    }
}
