/*
 * Supplies the pictures that the benchmarks paint, parse and serve: the repository's own SVG files
 * in path order, or a generated bed of flowers with as many regions as asked for.
 */
using System.Text;
using static System.Globalization.CultureInfo;

namespace HueGarden.Bench;

public static class Drawings
{
    public static List<string> BuiltIn() =>
        [.. Directory.GetFiles(Repository.PathOf("content", "pictures"), "*.svg", SearchOption.AllDirectories).Order().Select(File.ReadAllText)];

    /// <summary>A bed of overlapping seven-petalled flowers, each a region of its own.</summary>
    public static string Flowers(int count)
    {
        const int Petals = 7;
        var (style, paths) = (new StringBuilder(), new StringBuilder());
        int columns = (int)Math.Ceiling(Math.Sqrt(count));
        float pitch = 1700f / columns;
        for (int i = 0; i < count; i++)
        {
            var centre = new Vector2(150) + new Vector2(i % columns + 0.5f, i / columns + 0.5f) * pitch;
            // The cast keeps the low 32 bits of the product and the shift leaves 24, which is six
            // hex digits: flower 0 gets 000000 and flower 1 gets 9e3779.
            style.Append(InvariantCulture, $".cls-{i}{{fill:#{(uint)(i * 0x9E3779B1) >> 8:x6};}}");
            paths.Append(InvariantCulture, $"<path class=\"cls-{i}\" d=\"M{At(0, 0.45f)}");
            // Control points lie a full pitch out, though a cell ends at half a pitch, so petals
            // bulge over the neighbours. The last petal ends at 360 degrees, where the path began.
            for (int petal = 0; petal < Petals; petal++) paths.Append(InvariantCulture, $"C{At(petal, 1)} {At(petal + 1, 1)} {At(petal + 1, 0.45f)}");
            paths.Append("Z\"/>");

            string At(int petal, float reach)
            {
                var point = centre + Angles.Direction(petal * 360f / Petals) * pitch * reach;
                return string.Create(InvariantCulture, $"{point.X:0.#},{point.Y:0.#}");
            }
        }
        return $"<svg viewBox=\"0 0 2000 2000\"><defs><style>{style}</style></defs>{paths}</svg>";
    }
}
