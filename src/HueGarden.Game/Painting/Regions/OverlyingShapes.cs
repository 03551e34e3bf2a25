using HueGarden.Game.Look;
using SkiaSharp;

namespace HueGarden.Game.Painting;

/// <summary>
/// The shapes that lie on the current region in the drawing, shown faintly on it while it is lifted over them, so that a
/// face keeps its eyes while it is painted. They are flattened into one image, which keeps their overlaps from adding up.
/// </summary>
/// <param name="above">Topmost first.</param>
public sealed class OverlyingShapes(List<Mesh> region, Rect box, List<Mesh> above) : Visual
{
    private const float FaintOpacity = 0.4f;
    private const float FadeSeconds = 1;
    private const int LongerSidePixels = 800;

    /// <summary>The width of the screen, were the image as big as the region is shown.</summary>
    private const float ScreenPixels = LongerSidePixels / Framing.Zoom;

    private SKShader? image;
    private Tween? fade;
    private float opacity = 1;

    public Tween FadeTo(float value, float seconds)
    {
        fade?.Kill();
        return fade = Tween.To(() => opacity, now => opacity = now, value, seconds).With(Node);
    }

    protected override void OnAwake()
    {
        if (above.Count == 0 || box.Width <= 0 || box.Height <= 0) return;
        float scale = LongerSidePixels / MathF.Max(box.Width, box.Height);
        using var surface = SKSurface.Create(new SKImageInfo((int)(box.Width * scale) + 1, (int)(box.Height * scale) + 1));
        using var painter = new Painter(multisampled: false) { Canvas = surface.Canvas, ScreenWidthPixels = ScreenPixels };
        var toImage = SKMatrix.CreateScaleTranslation(scale, scale, -box.Min.X * scale, -box.Min.Y * scale);
        surface.Canvas.SetMatrix(toImage);
        foreach (var mesh in Enumerable.Reverse(above)) Shadings.Region(painter, mesh, mesh.Colors.FirstOrDefault(), 1, 0);

        using var pixels = surface.Snapshot();
        image = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toImage.Invert());
        FadeTo(FaintOpacity, FadeSeconds);
    }

    protected override void OnDestroy() => image?.Dispose();

    protected override void Draw(Painter painter)
    {
        if (image is null) return;
        var paint = painter.Fill(Color.White.Faded(opacity));
        paint.Shader = image;
        foreach (var mesh in region) painter.DrawShape(mesh, paint);
    }
}
