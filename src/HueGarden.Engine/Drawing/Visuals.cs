using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>Something in the camera's view. <see cref="Node.DrawOrder"/> tells how they stack.</summary>
public abstract class Visual : Behaviour
{
    /// <summary>It draws in world coordinates instead of its node's.</summary>
    protected virtual bool InWorldSpace => false;

    protected abstract void Draw(Painter painter);

    internal void DrawPlaced(Painter painter)
    {
        if (!InWorldSpace) painter.Canvas.Concat(Painter.Flatten(Node.LocalToWorld));
        Draw(painter);
    }
}

public sealed class MeshVisual(Mesh mesh, Material material) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    protected override void Draw(Painter painter)
    {
        if (Material[Material.Opacity] > 0) Material.Shading(painter, Mesh, Material);
    }
}

/// <summary>A sprite in the camera's view, upright under an unmirrored node, in its material's colour and opacity.</summary>
public sealed class SpriteVisual(Sprite sprite, Vector2 size, Material? material = null) : Visual
{
    public Material Material { get; } = material ?? new Material();

    /// <summary>The point of the sprite that sits on the node, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Scale(1, -1);
        var area = SKRect.Create(-Pivot.X * size.X, (Pivot.Y - 1) * size.Y, size.X, size.Y);
        sprite.Draw(painter, area, Material.Color.Faded(Material[Material.Opacity]));
    }
}
