using System.Runtime.InteropServices;

namespace HueGarden.Engine;

/// <summary>A flat mesh: three indices for each triangle, anticlockwise with y up.</summary>
public readonly record struct Triangulation(Vector2[] Vertices, int[] Triangles);

/// <summary>Fills outlines with well-shaped (constrained Delaunay) triangles. Safe to call from any thread.</summary>
public static class Triangulator
{
    private const float MaxCoordinate = 1e9f;

    /// <summary>
    /// Fills a closed outline by the non-zero winding rule. Any outline gives a mesh, possibly without triangles.
    /// The vertices are the boundary points, then the interior points, both as given but for those that are not finite
    /// or absurdly large, then any added at crossings or by refinement. Repeated points, and points that lie outside
    /// the filled area, are in no triangle.
    /// </summary>
    /// <param name="boundary">The outline, in either direction. It may touch and cross itself.</param>
    /// <param name="interior">More points for the triangles to meet at.</param>
    /// <param name="refine">Adds points to break up thin triangles, where that can be done without splitting the outline.</param>
    public static Triangulation Triangulate(ReadOnlySpan<Vector2> boundary, ReadOnlySpan<Vector2> interior = default, bool refine = false)
    {
        var vertices = new List<Vector2>(boundary.Length + interior.Length);
        AddUsable(vertices, boundary);
        int outlineLength = vertices.Count;
        var grid = new Grid(CollectionsMarshal.AsSpan(vertices));
        AddUsable(vertices, interior);

        // Points beyond the grid cannot be inside; they stand on the first point, which makes them repeats.
        var points = new List<GridPoint>(vertices.Count);
        foreach (Vector2 vertex in vertices)
            points.Add(grid.Covers(vertex) ? grid.Snap(vertex) : points.FirstOrDefault());

        var mesh = new DelaunayMesh(points, OutlineFill.Triangles(CollectionsMarshal.AsSpan(points)[..outlineLength]));
        if (refine)
            mesh.Refine();

        for (int added = vertices.Count; added < points.Count; added++)
            vertices.Add(grid.Position(points[added]));
        return new Triangulation([.. vertices], mesh.Triangles());
    }

    /// <summary>False for the points that are left out: those that are not finite or absurdly large.</summary>
    public static bool IsUsable(Vector2 point) => Math.Abs(point.X) <= MaxCoordinate && Math.Abs(point.Y) <= MaxCoordinate;

    /// <summary>Runs every path once, so that the first real picture does not wait for the compiler.</summary>
    public static void WarmUp()
    {
        Vector2[] inside = [.. Enumerable.Range(0, 400).Select(i => new Vector2(i % 20 - 9.5f, i / 20 - 9.5f) * 8)];
        foreach (int laps in (int[])[1, 3])
        {
            const int length = 200;
            var outline = new Vector2[length];
            for (int i = 0; i < length; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * laps * i / length);
                outline[i] = new Vector2(cos, sin) * (100 + 30 * MathF.Sin(MathF.Tau * 7 * i / length));
            }
            Triangulate(outline, inside, refine: true);
        }
    }

    private static void AddUsable(List<Vector2> vertices, ReadOnlySpan<Vector2> points)
    {
        foreach (Vector2 point in points)
        {
            if (IsUsable(point))
                vertices.Add(point);
        }
    }
}
