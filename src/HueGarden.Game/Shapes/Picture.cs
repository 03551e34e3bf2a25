using System.Runtime.InteropServices;

namespace HueGarden.Game.Shapes;

/// <summary>What the player paints in one go: a run of neighbouring shapes with the same class number.</summary>
/// <param name="Color">The designed colour, 0xRRGGBB.</param>
/// <param name="Outlines">One for each shape, topmost first. A mangled drawing's may be degenerate or hold non-finite points.</param>
public sealed record PictureRegion(uint Color, IReadOnlyList<Vector2[]> Outlines);

/// <summary>A drawing as the game paints it, in the drawing's own units with y downwards.</summary>
/// <param name="Origin">The top left corner of the picture's frame.</param>
/// <param name="Size">The frame's size, always positive and finite.</param>
/// <param name="Regions">Topmost first: region 0 holds the drawing's last shapes. Saved works rely on this order.</param>
public sealed record Picture(Vector2 Origin, Vector2 Size, IReadOnlyList<PictureRegion> Regions)
{
    /// <summary>Reads any text; one without shapes gives a picture without regions.</summary>
    public static Picture Read(string svg)
    {
        var regions = ReadRegions(svg);
        var (origin, size) = PictureText.GetSVGViewBox(svg) is { } viewBox ? (Vector2.Zero, viewBox) : Bounds(regions);
        return new Picture(origin, size, regions);
    }

    private static List<PictureRegion> ReadRegions(string svg)
    {
        List<PictureRegion> regions = [];
        List<Vector2[]> outlines = [];
        Dictionary<int, uint> colors = [];
        int? previousOrder = null;
        for (var path = SvgParser.SvgParse(svg); path is not null; path = path.next)
        {
            int order = PictureText.GetOrderFromPolyClass(path.polyClass);
            if (order != previousOrder)
            {
                if (!colors.TryGetValue(order, out uint color))
                    colors[order] = color = PictureText.GetColorFromSVG(svg, order);
                outlines = [];
                regions.Add(new PictureRegion(color, outlines));
                previousOrder = order;
            }
            outlines.Add(MemoryMarshal.Cast<float, Vector2>(path.pts).ToArray());
        }
        return regions;
    }

    private static (Vector2 Origin, Vector2 Size) Bounds(List<PictureRegion> regions)
    {
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        foreach (var point in regions.SelectMany(region => region.Outlines).SelectMany(outline => outline))
        {
            if (float.IsFinite(point.X) && float.IsFinite(point.Y))
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return min.X > max.X ? (Vector2.Zero, Vector2.One) : (min, new Vector2(Usable(max.X - min.X), Usable(max.Y - min.Y)));

        static float Usable(float extent) => extent > 0 ? Math.Min(extent, float.MaxValue) : 1;
    }
}
