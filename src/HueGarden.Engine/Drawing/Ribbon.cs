/*
 * The constructor reduces an outline to corners, each a point with an offset across the line,
 * which do not depend on width. At then scales those offsets into a reused strip buffer and keeps
 * the resulting vertices until the width moves out of tolerance.
 */
using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>
/// A thin closed line as a strip of triangles, which OpenGL draws many times faster than a stroked path.
/// The strip is made again only when the width asked for has visibly changed.
/// </summary>
internal sealed class Ribbon : IDisposable
{
    private const float WidthTolerance = 0.12f;
    private const float LongestMitre = 2;

    private readonly List<(Vector2 Point, Vector2 Across)> corners = [];
    private readonly SKPoint[] strip;
    private SKVertices? vertices;
    private float width;

    public Ribbon(Vector2[] outline)
    {
        // Drops a point equal to its successor, wrapping at the end, since a zero-length edge has
        // no normal.
        var points = outline.Where((point, i) => point != outline[(i + 1) % outline.Length]).ToList();
        foreach (var (i, point) in points.Index())
        {
            Vector2 before = Normal(point - points[(i + points.Count - 1) % points.Count]), after = Normal(points[(i + 1) % points.Count] - point);
            // A right-angle turn gives 2 / √2 ≈ 1.41, so one mitred corner; past 120 degrees it
            // exceeds 2 and the corner is bevelled with both normals.
            float mitre = 2 / (before + after).Length();
            if (mitre <= LongestMitre) corners.Add((point, Vector2.Normalize(before + after) * mitre));
            else corners.AddRange((point, before), (point, after));
        }
        if (corners.Count > 0) corners.Add(corners[0]);
        strip = new SKPoint[corners.Count * 2];
    }

    public SKVertices? At(float wanted)
    {
        // From width 10, only a change above 1.2 rebuilds.
        if (corners.Count == 0 || MathF.Abs(wanted - width) <= width * WidthTolerance) return vertices;
        width = wanted;
        for (int i = 0; i < corners.Count; i++)
        {
            var (point, across) = corners[i];
            (strip[2 * i], strip[2 * i + 1]) = (point + across * width / 2, point - across * width / 2);
        }
        // The ribbon owns the vertices, so a result from an earlier call dies here.
        vertices?.Dispose();
        return vertices = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, strip, null, null);
    }

    public void Dispose() => vertices?.Dispose();

    private static Vector2 Normal(Vector2 along) => Vector2.Normalize(new Vector2(-along.Y, along.X));
}
