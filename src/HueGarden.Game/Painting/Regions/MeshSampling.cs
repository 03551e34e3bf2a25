/*
 * Spreads random points over a mesh in proportion to triangle area. AreaOf measures the triangles,
 * ShareOf turns each one's part of the total into a count, and GetPointInTriangle draws that many
 * points. Triangles are read as consecutive index triples.
 */
namespace HueGarden.Game.Painting;

/// <summary>Areas of meshes, and random points inside them.</summary>
public static class MeshSampling
{
    /// <summary>Heron's formula; 0 for a degenerate triangle, whose product can round below zero.</summary>
    public static float AreaOfTriangle(Vector2 pt1, Vector2 pt2, Vector2 pt3)
    {
        double a = Vector2.Distance(pt1, pt2), b = Vector2.Distance(pt2, pt3), c = Vector2.Distance(pt3, pt1), s = (a + b + c) / 2;
        return (float)Math.Sqrt(Math.Max(0, s * (s - a) * (s - b) * (s - c)));
    }

    public static RevealBase.PaintObject.MeshArea AreaOf(Mesh mesh)
    {
        float[] areas = new float[mesh.Triangles.Length / 3];
        for (int t = 0; t < areas.Length; t++) areas[t] = AreaOfTriangle(Corner(mesh, t, 0), Corner(mesh, t, 1), Corner(mesh, t, 2));
        return new(areas, areas.Sum());
    }

    public static Vector2 GetPointInTriangle(Vector2 a, Vector2 b, Vector2 c, Random random)
    {
        float u = random.NextSingle(), v = random.NextSingle();
        // A pair summing to 1 or more falls in the other half of the parallelogram; mirroring
        // folds it back, so 0.8 and 0.7 become 0.2 and 0.3.
        if (u + v >= 1) (u, v) = (1 - u, 1 - v);
        return a + (b - a) * u + (c - a) * v;
    }

    /// <summary>At most <paramref name="howmany"/> points: each triangle gets its share by area, rounded down.</summary>
    public static Vector2[] GeneratePointsInsideMeshAlternative2(Mesh mesh, int howmany, Random random)
    {
        var (areas, total) = AreaOf(mesh);
        var points = new List<Vector2>(howmany);
        for (int t = 0; t < areas.Length; t++)
        {
            for (int n = ShareOf(howmany, areas[t], total); n > 0; n--)
                points.Add(GetPointInTriangle(Corner(mesh, t, 0), Corner(mesh, t, 1), Corner(mesh, t, 2), random));
        }
        return [.. points];
    }

    /// <summary>
    /// The cast drops the fraction: 10 points over areas 1 and 2 give 3 and 6. A whole of 0 gives 0
    /// rather than a division by zero.
    /// </summary>
    public static int ShareOf(int count, float part, float whole) => whole > 0 ? (int)(count * (part / whole)) : 0;

    private static Vector2 Corner(Mesh mesh, int triangle, int corner) => mesh.Vertices[mesh.Triangles[triangle * 3 + corner]];
}
