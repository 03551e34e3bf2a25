using HueGarden.Game.Painting;
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>
/// A white sheet over a round chart on the same node, with a rounded window for each sector. It turns the ring into a row
/// of tiles and hides the hard edges of its triangles.
/// </summary>
public sealed class RingStencil(PieChart ring) : Graphic
{
    private const float OverhangPixels = 3;

    private SKPath? windows, sheet;

    /// <summary>Draws a fine line round each window, for a ring that may hold white.</summary>
    public bool Outlined { get; init; }

    protected override void OnDestroy()
    {
        windows?.Dispose();
        sheet?.Dispose();
    }

    protected override void Draw(Painter painter, SKRect area, Color tint)
    {
        if (ring.Sectors.Count == 0) return;
        if (sheet is null) Cut(area.Width / 2, area.Width / 2 * ring.InnerRadius);

        // The sheet covers the line's outer half.
        if (Outlined) painter.Canvas.DrawPath(windows, painter.Stroke(Swatches.Hairline.Faded(tint.A), 2 * Swatches.HairlineWidth));
        painter.Canvas.DrawPath(sheet, painter.Fill(tint));
    }

    private static SKPoint At(float degrees, float radius) => PieChart.Direction(degrees) * new Vector2(radius, -radius);

    private static Vector2 Towards(Vector2 from, Vector2 to) => from + Vector2.Normalize(to - from) * Swatches.CornerRadius;

    private static void AddWindow(SKPathBuilder path, PieChart.Sector sector, float outer, float inner)
    {
        float outerGap = float.RadiansToDegrees(Swatches.Gap / 2 / outer), innerGap = outerGap * outer / inner;
        ReadOnlySpan<SKPoint> corners =
        [
            At(sector.start + outerGap, outer), At(sector.end - outerGap, outer),
            At(sector.end - innerGap, inner), At(sector.start + innerGap, inner),
        ];
        path.MoveTo(Towards(corners[^1], corners[0]));
        for (int i = 0; i < corners.Length; i++)
        {
            path.LineTo(Towards(corners[i], corners[(i + 3) % 4]));
            path.ConicTo(corners[i], Towards(corners[i], corners[(i + 1) % 4]), MathF.Sqrt(0.5f));
        }
        path.Close();
    }

    private void Cut(float outer, float inner)
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var sector in ring.Sectors) AddWindow(path, sector, outer - 1, inner + OverhangPixels);
        windows = path.Snapshot();
        path.AddCircle(0, 0, outer + OverhangPixels);
        path.AddCircle(0, 0, inner - OverhangPixels);
        sheet = path.Detach();
    }
}
