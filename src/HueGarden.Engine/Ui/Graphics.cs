using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>Something drawn in the rectangle of a <see cref="UiNode"/>.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <param name="area">The node's rectangle around its pivot, with y down.</param>
    /// <param name="tint"><see cref="Color"/>, faded by the opacity of the node and its ancestors.</param>
    protected abstract void Draw(Painter painter, SKRect area, Color tint);

    internal void DrawAt(Painter painter, SKRect area, float opacity) => Draw(painter, area, Color.Faded(opacity));
}

/// <summary>A tinted sprite; without one, a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    protected override void Draw(Painter painter, SKRect area, Color tint)
    {
        if (Sprite is not null)
        {
            Sprite.Draw(painter, area, tint);
            return;
        }

        // Hard edges, so that rectangles side by side leave no seam.
        var paint = painter.Fill(tint);
        paint.IsAntialias = false;
        painter.Canvas.DrawRect(area, paint);
    }
}

/// <summary>A material's texture repeated across the rectangle, at the material's texture offset and texture opacity.</summary>
public sealed class TiledImage(Material material) : Graphic
{
    /// <summary>How often the texture fits across and down.</summary>
    public Vector2 Repeats { get; set; } = Vector2.One;

    protected override void Draw(Painter painter, SKRect area, Color tint)
    {
        using var tiles = material.Tiles(new Vector2(area.Width, area.Height) / Repeats);
        var paint = painter.Tint(tint.Faded(material[Material.TextureOpacity]));
        paint.Shader = tiles;
        painter.Canvas.DrawRect(area, paint);
    }
}
