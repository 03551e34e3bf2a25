using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>
/// A texture with round corners, as large as fits its parent's square. It rounds them without a mask, which would be
/// the dearest thing in a scrolling list. It does not own the texture.
/// </summary>
public sealed class Thumbnail(float radius) : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private SKShader? shader;

    public Texture? Texture { get; private set; }

    /// <summary>Its <see cref="Material.Filter"/> recolours the picture.</summary>
    public Material? Material { get; init; }

    /// <summary>May be called from any thread.</summary>
    /// <returns>Null when the file is missing, unreadable or no image.</returns>
    public static Texture? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Shows that texture, or nothing, and narrows the rectangle to its proportions.</summary>
    public void Show(Texture? texture)
    {
        shader?.Dispose();
        (Texture, shader) = (texture, null);
        var room = Ui.Fill().Size;
        if (texture is not null) Ui.Size = room * texture.Size / Math.Max(texture.Width, texture.Height);
    }

    protected override void Draw(Painter painter, SKRect area, Color tint)
    {
        if (Texture is not { IsDisposed: false } texture) return;
        var paint = painter.Tint(tint);
        paint.Shader = shader ??= texture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth,
            SKMatrix.CreateScaleTranslation(area.Width / texture.Width, area.Height / texture.Height, area.Left, area.Top));
        if (Material?.Filter is { } filter) paint.ColorFilter = filter;
        painter.Canvas.DrawRoundRect(area, radius, radius, paint);
    }

    protected override void OnDestroy() => shader?.Dispose();
}
