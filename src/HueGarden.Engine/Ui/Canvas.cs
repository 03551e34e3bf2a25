/*
 * Draws trees of UI nodes over the view and finds the node under a point. Both jobs first gather
 * the live canvases among the world root's direct children and sort them back to front. Drawing
 * then goes forwards, parents before children, while picking runs the same order in reverse, so
 * that what is seen on top is hit first. Transform, opacity and clipping build up on the way down
 * the tree.
 */
using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>The top of a tree of <see cref="UiNode"/>s that covers the screen, in front of the camera's view.</summary>
public sealed class Canvas : Behaviour
{
    // Shadows and waving letters reach a little beyond their rectangle.
    private const float CullMarginPixels = 64;

    /// <summary>
    /// One list for each thread, refilled by every BackToFront call to save allocations. A result
    /// holds only until the next call on that thread.
    /// </summary>
    [ThreadStatic] private static List<Canvas>? sorted;

    /// <summary>A canvas with a higher order lies in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>It covers the whole screen just now, so that nothing behind it need be drawn.</summary>
    public bool Opaque { get; set; }

    public static UiNode Create(string name = "Canvas", int sortingOrder = 0)
    {
        var screen = World.Current.Screen.Size;
        var root = new UiNode(name, null).Place(Anchor.BottomLeft, screen / 2, screen);
        root.Add(new Canvas { SortingOrder = sortingOrder });
        return root;
    }

    internal static bool HideTheView(World world) => BackToFront(world).Exists(static canvas => canvas.Opaque);

    internal static void DrawAll(World world, Painter painter)
    {
        var canvases = BackToFront(world);
        // With four canvases and opaque ones at 0 and 2, drawing starts at 2. When none is opaque
        // FindLastIndex gives -1, which Max turns into 0.
        int hindmostSeen = Math.Max(0, canvases.FindLastIndex(static canvas => canvas.Opaque));
        for (int i = hindmostSeen; i < canvases.Count; i++) Draw(canvases[i].Ui, painter, 1);
    }

    internal static UiNode? Pick(World world, Vector2 screenPoint)
    {
        var canvases = BackToFront(world);
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (Pick(canvases[i].Ui, screenPoint) is { } hit) return hit;
        return null;
    }

    private static List<Canvas> BackToFront(World world)
    {
        (sorted ??= []).Clear();
        for (int i = 0; i < world.Root.Children.Count; i++)
            if (world.Root.Children[i].Get<Canvas>() is { IsLive: true } canvas) sorted.Add(canvas);
        // Sort is not stable, so InstanceId settles ties; without it canvases of equal order could
        // swap places.
        sorted.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder - b.SortingOrder : a.InstanceId - b.InstanceId);
        return sorted;
    }

    private static UiNode? Pick(UiNode node, Vector2 point)
    {
        // A clipping node hides its children outside its rectangle, so they cannot be hit there.
        // Without clipping, children that lie beyond the rectangle still can.
        if (!node.Active || (node.ClipsChildren && !node.Contains(point, HitShape.Box))) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is UiNode child && Pick(child, point) is { } hit) return hit;
        return node.Hit != HitShape.None && node.Contains(point, node.Hit) ? node : null;
    }

    // Nodes have y up and Skia has y down, so every placement is mirrored on its way in.
    private static void Draw(UiNode node, Painter painter, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.Active || opacity <= 0) return;
        var canvas = painter.Canvas;
        var m = node.LocalToParent;
        var (min, max) = node.Rect;
        // Mirroring swaps the edges: y from 10 to 30 becomes top -30 and bottom -10.
        var area = new SKRect(min.X, -max.Y, max.X, -min.Y);

        int saved = canvas.Save();
        // Flipping y on both sides of the transform changes the sign of the two mixed terms and of
        // the vertical shift; M22 is flipped twice and stays as it is.
        canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M41, -m.M12, m.M22, -m.M42, 0, 0, 1));
        if (node.Squash != 1) canvas.Scale(node.Squash, node.Squash, area.MidX, area.MidY);
        // Only the node's own graphics are skipped, because children may reach back into the
        // visible area.
        if (!canvas.QuickReject(SKRect.Inflate(area, CullMarginPixels, CullMarginPixels))) DrawGraphics(node, painter, area, opacity);
        // Set after the node's own graphics, so it limits the children alone. RestoreToCount lifts
        // it again for the siblings.
        if (node.ClipsChildren) canvas.ClipRect(area);
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is UiNode child) Draw(child, painter, opacity);
        canvas.RestoreToCount(saved);
    }

    private static void DrawGraphics(UiNode node, Painter painter, SKRect area, float opacity)
    {
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            // Caught for each graphic, so that one that throws is reported and the others are
            // still drawn.
            try
            {
                if (node.Behaviours[i] is Graphic { IsLive: true, Alpha: > 0 } graphic) graphic.DrawAt(painter, area, opacity);
            }
            catch (Exception error)
            {
                node.World.Report(error);
            }
        }
    }
}
