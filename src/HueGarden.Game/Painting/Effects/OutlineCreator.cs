/*
 * Adds a child node with a closed, scrolling polyline through the given points, a little in front
 * of the shape, and does nothing if there are no points.
 */
using HueGarden.Game.Look;

namespace HueGarden.Game.Painting;

/// <summary>Draws the marching line around one shape of the current region.</summary>
public sealed class OutlineCreator(Material material, Vector2[] pts) : Behaviour
{
    private const float lineWidth = 2;
    private const float WidthMultiplier = 1.7f;

    public void GenerateOutline()
    {
        if (pts.Length == 0) return;
        var line = new Node("Line1", Node) { Position = new Vector3(0, 0, 1.01f), DrawOrder = Stacking.Outline - Node.DrawOrder };
        // The first point is repeated at the end to close the loop.
        line.Add(new Polyline([.. pts, pts[0]], material, Effects.MarchingLine) { Width = lineWidth * WidthMultiplier, Color = Theme.Accent });
        line.Add(new UVRandomAnimator(material) { Scroll = new Vector2(0.1f, 0) });
    }
}
