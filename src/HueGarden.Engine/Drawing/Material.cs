using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>How a mesh is drawn from the values of its material.</summary>
public delegate void Shading(Painter painter, Mesh mesh, Material material);

/// <summary>A way of drawing and the named values that steer it. Whoever shares a material shares its values.</summary>
public sealed class Material(Shading? shading = null)
{
    public const string Opacity = "_Opacity";
    public const string MainColor = "_Color";
    public const string TextureOpacity = "_TextureOpacity";

    /// <summary>The vertex colours as they are.</summary>
    public static readonly Shading VertexColors = static (painter, mesh, material) =>
        painter.DrawVertices(mesh, SKBlendMode.Dst, painter.Fill(Color.White.Faded(material[Opacity])));

    /// <summary>The main colour all over.</summary>
    public static readonly Shading Flat = static (painter, mesh, material) =>
        painter.DrawShape(mesh, painter.Fill(material.Color.Faded(material[Opacity])));

    /// <summary>The main texture, repeated by the mesh's texture coordinates, times the vertex colours.</summary>
    public static readonly Shading Textured = static (painter, mesh, material) =>
    {
        var paint = painter.Tint(material.Color.Faded(material[Opacity]));
        using var tiles = material.Tiles(Vector2.One);
        paint.Shader = tiles;
        painter.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    };

    private Dictionary<string, float> numbers = new() { [Opacity] = 1, [TextureOpacity] = 1 };
    private Dictionary<string, Color> colors = [];

    public Shading Shading { get; } = shading ?? VertexColors;

    public Texture? MainTexture { get; set; }

    /// <summary>How far the texture, or a line's dashes, have run; one unit is one repeat.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Recolours the graphics that are drawn with this material.</summary>
    public SKColorFilter? Filter { get; set; }

    public Color Color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    /// <summary>A named number. The two opacities are 1 until set, all others 0.</summary>
    public float this[string name]
    {
        get => numbers.GetValueOrDefault(name);
        set => numbers[name] = value;
    }

    /// <summary>A named colour; white until set.</summary>
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color color) => colors[name] = color;

    /// <summary>A new material with the same values, to be changed on its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.numbers, copy.colors) = (new(numbers), new(colors));
        return copy;
    }

    /// <summary>The main texture repeated every <paramref name="tileSize"/> units and moved by its offset. The caller owns it.</summary>
    public SKShader? Tiles(Vector2 tileSize)
    {
        if (MainTexture is not { } texture) return null;
        Vector2 scale = tileSize / texture.Size, shift = -TextureOffset * tileSize;
        return texture.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScaleTranslation(scale.X, scale.Y, shift.X, shift.Y));
    }
}
