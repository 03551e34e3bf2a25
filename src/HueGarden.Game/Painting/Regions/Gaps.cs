using System.Runtime.InteropServices;

namespace HueGarden.Game.Painting;

/// <summary>Finds the spots that the brush has missed.</summary>
public static class Gaps
{
    private const float NearlyDoneShare = 0.06f;

    /// <summary>The untouched vertices of those meshes that have only a few left.</summary>
    public static IEnumerable<Vector2> Untouched(IEnumerable<Mesh> meshes, int minAlpha) =>
        meshes.Where(mesh => (float)mesh.Colors.Count(vertex => vertex.A < minAlpha) / mesh.Vertices.Length < NearlyDoneShare)
            .SelectMany(mesh => mesh.Vertices.Where((_, i) => mesh.Colors[i].A < minAlpha));

    /// <summary>
    /// Gathers the points into clusters and gives the one with the most. A point joins the first cluster whose seed is
    /// less than two radii away, and widens it if need be.
    /// </summary>
    public static RevealBase.PaintObject.HelperCircleStruct Largest(IEnumerable<Vector2> points, float seedRadius)
    {
        var clusters = new List<Cluster>();
        foreach (var point in points)
        {
            var cluster = clusters.Find(other => PointInsideSphere(point, other.Points[0], 2 * other.Radius));
            if (cluster is null) clusters.Add(cluster = new Cluster { Radius = seedRadius });
            cluster.Points.Add(point);
            cluster.Radius = MathF.Max(cluster.Radius, Vector2.Distance(point, cluster.Points[0]));
        }
        return clusters.MaxBy(cluster => cluster.Points.Count) is { } largest ? new(GetVerticesCenter(largest.Points), largest.Radius) : new(default, -1);
    }

    private static Vector2 GetVerticesCenter(List<Vector2> verts) => Rect.Around(CollectionsMarshal.AsSpan(verts)).Center;

    private static bool PointInsideSphere(Vector2 point, Vector2 center, float radius) => Vector2.Distance(point, center) < radius;

    private sealed class Cluster
    {
        public List<Vector2> Points { get; } = [];
        public float Radius { get; set; }
    }
}
