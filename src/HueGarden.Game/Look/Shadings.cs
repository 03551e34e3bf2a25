using HueGarden.Game.Painting;
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>How the meshes of the painting scene are drawn.</summary>
public static class Shadings
{
    /// <summary>The line around an unpainted shape, as a share of the screen's width: the same at any zoom.</summary>
    private const float LineShare = 0.0032f;

    /// <summary>From here up a colour would hardly show on white.</summary>
    private const float PaleLuminance = 0.86f;

    /// <summary>A shape in one colour; with an alpha of 0 that is a grey level, and the shape is drawn as line art.</summary>
    public static void Region(Painter painter, Mesh mesh, Color color, float opacity, float lineArt)
    {
        bool unpainted = color.A == 0;
        painter.DrawShape(mesh, painter.Fill((unpainted ? Theme.Unpainted(color.R) : color) with { A = opacity }));
        float line = unpainted ? opacity : opacity * lineArt;
        if (line > 0) painter.DrawOutline(mesh, Theme.LineArt.Faded(line), LineShare * painter.ScreenWidthPixels);
    }

    public static void VertexColored(Painter painter, Mesh mesh, Material material)
    {
        if (mesh.Colors is [var color, ..]) Region(painter, mesh, color, material[Material.Opacity], material[RegionMaterials.LineArt]);
    }

    public static void Colored(Painter painter, Mesh mesh, Material material) =>
        Region(painter, mesh, material.Color, material[Material.Opacity], material[RegionMaterials.LineArt]);

    /// <summary>The paint's colour, as much of it as each vertex holds.</summary>
    public static void Paint(Painter painter, Mesh mesh, Material material) =>
        painter.DrawVertices(mesh, SKBlendMode.SrcIn, painter.Fill(material.GetColor(RegionMaterials.PaintColor).Faded(material[Material.Opacity])));

    /// <summary>Grainy paper for the material's colour to be painted on: white, or grey under a pale colour.</summary>
    public static void Paper(Painter painter, Mesh mesh, Material material) =>
        Grain(painter, mesh, material, material.Color.Luminance > PaleLuminance ? Theme.DarkPaper : Theme.BlankPaper, 0.22f);

    /// <summary>The material's colour, glittering by its texture opacity.</summary>
    public static void Shimmer(Painter painter, Mesh mesh, Material material)
    {
        float strength = material[Material.TextureOpacity];
        Grain(painter, mesh, material, Color.Lerp(material.Color, Color.White, strength - 0.2f), strength);
    }

    /// <summary>A white flash with a gleam that crosses the shape.</summary>
    public static void Streak(Painter painter, Mesh mesh, Material material)
    {
        var (min, max) = mesh.Bounds;
        var gleam = Vector2.Lerp(min, max, material[RegionMaterials.Light]);
        using var shine = SKShader.CreateLinearGradient(gleam, gleam + (max - min) * 0.3f, [SKColors.White, SKColors.White.WithAlpha(110)], SKShaderTileMode.Mirror);
        var paint = painter.Fill(Color.White.Faded(material[Material.Opacity] * 0.8f));
        paint.Shader = shine;
        painter.DrawShape(mesh, paint);
    }

    /// <summary>The quad is twice as high as the view and is squeezed into it, so that both colours show. Vertex colours cost less than a gradient.</summary>
    public static void Background(Painter painter, Mesh mesh, Material material)
    {
        Color top = material.GetColor(ChangeBackgroundColor.Top), bottom = material.GetColor(ChangeBackgroundColor.Bottom);
        Color32 topCorners = top with { A = 1 }, bottomCorners = bottom with { A = 1 };
        if (mesh.Colors[0] != bottomCorners || mesh.Colors[^1] != topCorners)
        {
            (mesh.Colors[0], mesh.Colors[1], mesh.Colors[2], mesh.Colors[3]) = (bottomCorners, bottomCorners, topCorners, topCorners);
            mesh.ColorsChanged();
        }
        painter.Canvas.Scale(1, 0.5f);
        Material.VertexColors(painter, mesh, material);
    }

    public static SKShader Gradient(Color top, float topY, Color bottom, float bottomY) =>
        SKShader.CreateLinearGradient(new(0, topY), new(0, bottomY), [(top with { A = 1 }).ToSkia(), (bottom with { A = 1 }).ToSkia()], SKShaderTileMode.Clamp);

    /// <summary>The logo in the middle of the quad.</summary>
    public static void EndCardLogo(Painter painter, Mesh mesh, Material material)
    {
        float reach = mesh.Bounds.Width * 0.33f;
        painter.Canvas.Scale(1, -1);
        Logo.Full.Draw(painter, new SKRect(-reach, -reach, reach, reach), Color.White.Faded(material[Material.Opacity]));
    }

    /// <summary>The progress bar's white track with its filled part.</summary>
    public static void MeterBar(Painter painter, Mesh mesh, Material material)
    {
        float half = ProgressScaler.HeightShare / 2;
        painter.Canvas.Save();
        painter.Canvas.Scale(1, 1 / ProgressScaler.HeightShare);
        var track = new SKRect(-0.5f, -half, 0.5f, half);
        painter.Canvas.DrawRoundRect(track, half, half, painter.Stroke(Theme.Shadow.Faded(material[Material.Opacity]), half / 4));
        painter.Canvas.DrawRoundRect(track, half, half, painter.Fill(Color.White.Faded(material[Material.Opacity])));
        painter.Canvas.Restore();
        MeterFill(painter, mesh, material);
    }

    /// <summary>A rounded stretch of the progress bar, in a unit square that has been squeezed to the bar's shape.</summary>
    public static void MeterFill(Painter painter, Mesh mesh, Material material)
    {
        float half = ProgressScaler.HeightShare * 0.34f, length = 1 - ProgressScaler.HeightShare;
        float from = (material[ProgressMeterHandler.StartPoint] - 0.5f) * length, to = (material[ProgressMeterHandler.Progress] - 0.5f) * length;
        painter.Canvas.Scale(1, 1 / ProgressScaler.HeightShare);
        painter.Canvas.DrawRoundRect(new SKRect(from - half, -half, to + half, half), half, half, painter.Fill(material.Color.Faded(material[Material.Opacity])));
    }

    /// <summary>A colour made lighter and darker by the material's noise, one repeat of which spans the screen at any zoom.</summary>
    private static void Grain(Painter painter, Mesh mesh, Material material, Color color, float strength)
    {
        var paint = painter.Fill(color with { A = 1 });
        var tile = material.MainTexture is { } noise ? noise.Size / noise.Width * painter.ScreenWidthPixels / painter.PixelsPerUnit : Vector2.One;
        using var tiles = material.Tiles(tile);
        using var tint = tiles is null ? null : SKColorFilter.CreateColorMatrix(
        [
            strength, 0, 0, 0, color.R - strength / 2,
            0, strength, 0, 0, color.G - strength / 2,
            0, 0, strength, 0, color.B - strength / 2,
            0, 0, 0, 1, 0,
        ]);
        (paint.Shader, paint.ColorFilter) = (tiles, tint);
        painter.DrawShape(mesh, paint);
    }
}
