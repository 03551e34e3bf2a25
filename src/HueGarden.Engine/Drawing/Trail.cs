using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>A soft streak in its material's colour that follows its node and thins out behind it.</summary>
public sealed class Trail(Material material) : Visual
{
    private const int Capacity = 24;
    private const float MinStep = 0.3f;

    // Each point has a row of three vertices: a clear edge, the solid middle and the other clear edge.
    private static readonly ushort[] Indices = [.. Enumerable.Range(0, Capacity - 1)
        .SelectMany(row => ((int[])[0, 1, 3, 1, 4, 3, 1, 2, 4, 2, 5, 4]).Select(corner => (ushort)(row * 3 + corner)))];

    private readonly List<(Vector2 Position, double Time)> points = new(Capacity);
    private readonly SKPoint[] vertices = new SKPoint[Capacity * 3];
    private readonly SKColor[] colors = new SKColor[Capacity * 3];
    private Vector2? head;

    public Material Material => material;

    /// <summary>In world units.</summary>
    public float Width { get; init; } = 4;

    /// <summary>Seconds until a piece of the trail has faded.</summary>
    public float Lifetime { get; init; } = 0.3f;

    protected override bool InWorldSpace => true;

    /// <summary>Forgets the way so far, so that the node's next place is not joined to its last.</summary>
    public void Clear()
    {
        points.Clear();
        head = null;
    }

    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && World.Time - points[0].Time > Lifetime) points.RemoveAt(0);
        var position = Node.WorldPosition.XY();
        if (head is { } last && Vector2.Distance(last, position) < MinStep) return;
        if (points.Count == Capacity) points.RemoveAt(0);
        points.Add((position, World.Time));
        head = position;
    }

    protected override void Draw(Painter painter)
    {
        if (points.Count < 2) return;
        for (int row = 0; row < Capacity; row++)
        {
            int i = Math.Min(row, points.Count - 1);
            var (position, time) = points[i];
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            float life = i == 0 ? 0 : Math.Clamp(1 - (float)(World.Time - time) / Lifetime, 0, 1);
            var across = new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), MinStep) * Width / 2 * life;
            var middle = material.Color.Faded(life * material[Material.Opacity]).ToSkia();
            (vertices[row * 3], vertices[row * 3 + 1], vertices[row * 3 + 2]) = (position - across, position, position + across);
            (colors[row * 3], colors[row * 3 + 1], colors[row * 3 + 2]) = (middle.WithAlpha(0), middle, middle.WithAlpha(0));
        }
        painter.Canvas.DrawVertices(SKVertexMode.Triangles, vertices, null, colors, SKBlendMode.Dst, Indices, painter.Fill(Color.White));
    }
}
