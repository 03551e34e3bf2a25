/*
 * Turns the sampled centre line into one textured ribbon mesh per layer. RenderLayer must run
 * after CalculateRenderPoints, because BuildMesh reads the sampled points with their running
 * lengths, and MoveTargetPoint reads the end position and direction. The ribbon nodes share a root
 * that is created on first use, and that is switched on and off and destroyed along with this
 * behaviour.
 */
using HueGarden.Game.Look;

namespace HueGarden.Game.Shell;

public sealed partial class SmoothLine
{
    private const int DebugCirclePieces = 60;
    private const float DebugWidthUnits = 0.7f;

    // The ribbons are in world space, so they hang from the top of the scene and not from this node.
    private Node? ribbons;

    /// <summary>Outlines a circle for this frame only.</summary>
    public void DrawDebugCircle(Vector2 position, float radios)
    {
        var outline = new Vector2[DebugCirclePieces + 1];
        // The remainder makes the last point repeat the first exactly, which closes the outline.
        for (int k = 0; k < outline.Length; k++) outline[k] = position + radios * Angles.Direction(k % DebugCirclePieces * 360f / DebugCirclePieces);
        var line = new Node("Debug circle", Ribbons())
            .Add(new Polyline(outline, new Material { Color = Theme.Ink }, Effects.MarchingLine) { Width = DebugWidthUnits, Color = Theme.Ink });
        line.StartRoutine(RemoveOnceDrawn(line.Node));
    }

    protected override void OnEnable() => ribbons?.Active = true;

    protected override void OnDisable() => ribbons?.Active = false;

    protected override void OnDestroy()
    {
        foreach (var layer in lineLayers ?? []) layer.mesh?.Dispose();
        ribbons?.Destroy();
    }

    private static IEnumerator<Wait> RemoveOnceDrawn(Node node)
    {
        yield return Wait.EndOfFrame;
        node.Destroy();
    }

    private Node Ribbons() => ribbons ??= new Node("Ribbons");

    private void RenderLayer(LineLayer layer)
    {
        // Made on the layer's first drawing and then kept; later frames only refill its mesh.
        var visual = layer.Visual ??= new Node("Ribbon", Ribbons()).Add(new MeshVisual(new Mesh([], []), layer.material));
        BuildMesh(layer, visual.Mesh);
        (visual.Material, visual.Node.Position, visual.Node.DrawOrder) = (layer.material, layer.offest, layer.renderLayer.LayerIndex);
        // Without points the end was not worked out afresh, so the rider stays where it is.
        if (renderPonts.Count > 0) MoveTargetPoint(layer);
    }

    private void MoveTargetPoint(LineLayer layer)
    {
        if (layer.targetPoint is not { } rider) return;
        rider.WorldPosition = endPosition.WithZ() + layer.offest;
        rider.Angle = float.RadiansToDegrees(MathF.Atan2(endDirection.Y, endDirection.X));
    }

    private void BuildMesh(LineLayer layer, Mesh mesh)
    {
        int count = renderPonts.Count;
        Vector2[] vertices = new Vector2[2 * count], uvs = new Vector2[2 * count];
        // Each gap between neighbouring points takes two triangles; the maximum keeps an empty
        // line from asking for a negative size.
        int[] triangles = new int[6 * Math.Max(0, count - 1)];
        for (int j = 0; j < count; j++)
        {
            int top = 2 * j, bottom = top + 1;
            var side = SideAt(j);
            vertices[top] = renderPonts[j] - side * Finite(layer.thicknessTop);
            vertices[bottom] = renderPonts[j] + side * Finite(layer.thicknessBottom);
            float along = Finite(renderPointsLength[j] * layer.uvSegmentsPerUnits + layer.uvOffsetY);
            uvs[top] = new Vector2(Finite(layer.uvOffsetX * layer.uvScaleX), along);
            uvs[bottom] = new Vector2(Finite((layer.uvOffsetX + 1) * layer.uvScaleX), along);
            // The last point has no successor to span a quad to.
            if (j == count - 1) break;
            // For the first point this gives triangles 0, 3, 1 and 0, 2, 3.
            ReadOnlySpan<int> quad = [top, bottom + 2, bottom, top, top + 2, bottom + 2];
            quad.CopyTo(triangles.AsSpan(6 * j));
        }
        mesh.SetGeometry(vertices, triangles);
        mesh.Uvs = uvs;
    }

    /// <summary>The unit vector to the right of the line at a point of it; corners are not mitred.</summary>
    private Vector2 SideAt(int j)
    {
        // At either end the missing neighbour is the point itself, whose zero step leaves the
        // direction to the other neighbour alone.
        Vector2 before = renderPonts[Math.Max(0, j - 1)], after = renderPonts[Math.Min(renderPonts.Count - 1, j + 1)];
        var ahead = Unit(Unit(renderPonts[j] - before) + Unit(after - renderPonts[j]));
        // Heading along (1, 0) gives (0, -1), so the top vertex, which subtracts it, lies on the
        // left.
        return new Vector2(ahead.Y, -ahead.X);
    }
}
