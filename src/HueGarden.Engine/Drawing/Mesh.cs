using System.Runtime.InteropServices;
using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>Flat triangles with a colour and a texture coordinate for each vertex. What Skia needs of it is kept until it changes.</summary>
public sealed class Mesh : IDisposable
{
    private SKPoint[]? points;
    private SKColor[]? skiaColors;
    private ushort[]? indices;
    private SKVertices? plain;
    private SKVertices? full;
    private SKPath? outlinePath;
    private Ribbon? outlineRibbon;
    private bool tracked;

    public Mesh(Vector2[] vertices, int[] triangles) => SetGeometry(vertices, triangles);

    public Vector2[] Vertices { get; private set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    /// <summary>White at first. Call <see cref="ColorsChanged"/> after writing to it.</summary>
    public Color32[] Colors { get; private set; } = [];

    /// <summary>Texture coordinates; one unit is one repeat of the texture.</summary>
    public Vector2[]? Uvs
    {
        get;
        set
        {
            field = value;
            ColorsChanged();
        }
    }

    /// <summary>The line that bounds the triangles, where it is known.</summary>
    public Vector2[]? Outline { get; init; }

    public Rect Bounds { get; private set; }

    internal Ribbon? OutlineRibbon => Outline is null ? null : outlineRibbon ??= Track(new Ribbon(Outline));
    internal SKPath? OutlinePath => Outline is null ? null : outlinePath ??= Track(Polyline.ToPath(Outline, closed: true));

    internal SKVertices? PlainVertices => plain ??= Upload(withAttributes: false);
    internal SKVertices? FullVertices => full ??= Upload(withAttributes: true);

    /// <summary>A rectangle centred on the origin, with one whole texture across it.</summary>
    public static Mesh Quad(Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return new Mesh([new(-x, -y), new(x, -y), new(-x, y), new(x, y)], [0, 2, 1, 2, 3, 1])
        {
            Uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
        };
    }

    /// <summary>Replaces the triangles; colours become white and texture coordinates are dropped.</summary>
    public void SetGeometry(Vector2[] vertices, int[] triangles)
    {
        (Vertices, Triangles, Bounds) = (vertices, triangles, Rect.Around(vertices));
        (Colors, Uvs) = (new Color32[vertices.Length], null);
        SetColor(Color32.White);
        plain?.Dispose();
        (plain, points, skiaColors, indices) = (null, null, null, null);
    }

    public void SetColor(Color32 color)
    {
        Array.Fill(Colors, color);
        ColorsChanged();
    }

    public void ColorsChanged()
    {
        full?.Dispose();
        full = null;
    }

    /// <summary>Releases what Skia holds. This happens by itself when the scene ends.</summary>
    public void Dispose()
    {
        ColorsChanged();
        plain?.Dispose();
        outlinePath?.Dispose();
        outlineRibbon?.Dispose();
        (plain, outlinePath, outlineRibbon, tracked) = (null, null, null, false);
    }

    private SKVertices? Upload(bool withAttributes)
    {
        if (Triangles.Length == 0) return null;

        // Skia's indices have 16 bits; a bigger mesh is handed over triangle by triangle instead.
        bool indexed = Vertices.Length <= ushort.MaxValue;
        points ??= ToPoints(Vertices);
        indices ??= indexed ? Array.ConvertAll(Triangles, index => (ushort)index) : null;
        if (!withAttributes) return Track(SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, null, indices));

        skiaColors ??= new SKColor[points.Length];
        for (int i = 0; i < skiaColors.Length; i++) skiaColors[i] = Colors[indexed ? i : Triangles[i]].ToSkia();
        return Track(SKVertices.CreateCopy(SKVertexMode.Triangles, points, Uvs is null ? null : ToPoints(Uvs), skiaColors, indices));
    }

    private SKPoint[] ToPoints(Vector2[] values)
    {
        if (Vertices.Length <= ushort.MaxValue) return MemoryMarshal.Cast<Vector2, SKPoint>(values).ToArray();
        var expanded = new SKPoint[Triangles.Length];
        for (int i = 0; i < expanded.Length; i++) expanded[i] = values[Triangles[i]];
        return expanded;
    }

    private T Track<T>(T native)
    {
        if (!tracked) World.Current.DisposeWithScene(this);
        tracked = true;
        return native;
    }
}
