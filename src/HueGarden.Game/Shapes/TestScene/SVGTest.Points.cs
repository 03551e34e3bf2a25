using HueGarden.Game.Painting;

namespace HueGarden.Game.Shapes;

public sealed partial class SVGTest
{
    private const int MaxDrawsPerPoint = 1000;

    /// <summary>Twice the signed area of the triangle.</summary>
    public static float sign(Vector2 p1, Vector2 p2, Vector2 p3) => (p1.X - p3.X) * (p2.Y - p3.Y) - (p2.X - p3.X) * (p1.Y - p3.Y);

    public static bool PointInTriangle(Vector2 pt, Vector2 a, Vector2 b, Vector2 c)
    {
        bool side = sign(pt, a, b) < 0;
        return side == (sign(pt, b, c) < 0) && side == (sign(pt, c, a) < 0);
    }

    public static bool IsPointWithinMesh(Vector2 pt, Mesh mesh)
    {
        var (v, t) = (mesh.Vertices, mesh.Triangles);
        for (int i = 0; i < t.Length; i += 3)
            if (PointInTriangle(pt, v[t[i]], v[t[i + 1]], v[t[i + 2]])) return true;
        return false;
    }

    /// <summary>Points spread evenly over the mesh; fewer than asked for when it covers next to nothing of its box.</summary>
    public static Vector2[] GeneratePointsInsideMesh(Mesh mesh, int count, Random random)
    {
        var (min, max) = mesh.Bounds;
        var points = new List<Vector2>(count);
        for (long draws = (long)count * MaxDrawsPerPoint; draws > 0 && points.Count < count; draws--)
        {
            var point = new Vector2(random.Between(min.X, max.X), random.Between(min.Y, max.Y));
            if (IsPointWithinMesh(point, mesh)) points.Add(point);
        }
        return [.. points];
    }

    /// <summary>Points in triangles picked at random, whatever their size; none for a mesh without triangles.</summary>
    public static Vector2[] GeneratePointsInsideMeshAlternative(Mesh mesh, int count, Random random)
    {
        var (v, t) = (mesh.Vertices, mesh.Triangles);
        var points = new Vector2[t.Length > 0 ? count : 0];
        foreach (ref var point in points.AsSpan())
        {
            int i = random.Next(t.Length / 3) * 3;
            point = GetPointInTriangle(v[t[i]], v[t[i + 1]], v[t[i + 2]], random);
        }
        return points;
    }

    public static Vector2 GetPointInTriangle(Vector2 a, Vector2 b, Vector2 c, Random random) => MeshSampling.GetPointInTriangle(a, b, c, random);
}
