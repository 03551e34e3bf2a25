using System.Collections.Frozen;
using System.Drawing;
using System.Globalization;

namespace HueGarden.Game.Shapes;

/// <summary>Reads "#rgb", "#rrggbb" and colour names as 0xRRGGBB.</summary>
internal static class SvgColors
{
    private static readonly FrozenDictionary<string, uint> _colorNames = BuildNames();

    /// <summary>Anything unreadable, such as "rgb(...)" or a paint reference, is 0.</summary>
    public static uint ParseColor(ReadOnlySpan<char> text) => TryParseColor(text) ?? 0;

    public static uint? TryParseColor(ReadOnlySpan<char> text)
    {
        text = text.TrimStart(' ');
        return text switch
        {
            ['#', var r, var g, var b] => TryParseHex([r, r, g, g, b, b]),
            ['#', .. var digits] => TryParseHex(digits),
            _ => _colorNames.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out uint named) ? named : null,
        };
    }

    private static uint? TryParseHex(ReadOnlySpan<char> digits) =>
        uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint color) ? color : null;

    // The base library's web colours are SVG 1.1's keywords in the "gray" spelling, plus two later additions.
    private static FrozenDictionary<string, uint> BuildNames()
    {
        var names = Enum.GetValues<KnownColor>()
            .Where(known => known is not (KnownColor.Transparent or KnownColor.RebeccaPurple))
            .Select(System.Drawing.Color.FromKnownColor)
            .Where(color => !color.IsSystemColor)
            .ToDictionary(color => color.Name, color => (uint)color.ToArgb() & 0xFFFFFF);
        names["DimGrey"] = names["DimGray"];
        return names.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);
    }
}
