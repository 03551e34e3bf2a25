using System.Globalization;

namespace HueGarden.Game.Shapes;

/// <summary>Reads what the shape parser leaves alone: class numbers, the style sheet's fills and the picture's size.</summary>
public static class PictureText
{
    /// <summary>The colour of a class that has no readable fill rule.</summary>
    public const uint MidGrey = 0x808080;

    private const string ViewBoxPrefix = "viewBox=\"0 0 ";
    private const int HexColorLength = 7;

    /// <summary>The N of "cls-N"; 0 when the class has no number after its first dash.</summary>
    public static int GetOrderFromPolyClass(string polyclass) =>
        polyclass.Split('-', 3) is [_, var number, ..] && int.TryParse(number, CultureInfo.InvariantCulture, out int order) ? order : 0;

    /// <summary>The designed colour of a class as 0xRRGGBB.</summary>
    public static uint GetColorFromSVG(string svg, int order) => FindColor(svg, order) ?? MidGrey;

    /// <summary>The fill of the first rule that starts ".cls-N{fill:"; null when there is none or it names no colour.</summary>
    public static uint? FindColor(string svg, int order)
    {
        var fill = Between(svg, string.Create(CultureInfo.InvariantCulture, $".cls-{order}{{fill:"), ";}").Trim();
        if (fill.StartsWith('#'))
            return fill.Length is 4 or >= HexColorLength ? SvgColors.TryParseColor(fill[..Math.Min(fill.Length, HexColorLength)]) : null;
        return SvgColors.TryParseColor(fill.ToString().Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The W and H of viewBox="0 0 W H"; null unless both are there, positive and finite.</summary>
    public static Vector2? GetSVGViewBox(string svg)
    {
        if (Between(svg, ViewBoxPrefix, "\"").ToString().Split(' ', 3, StringSplitOptions.RemoveEmptyEntries) is not [var width, var height, ..])
            return null;
        var size = new Vector2(SvgNumbers.ParseFloat(width), SvgNumbers.ParseFloat(height));
        return size is { X: > 0 and <= float.MaxValue, Y: > 0 and <= float.MaxValue } ? size : null;
    }

    private static ReadOnlySpan<char> Between(string text, string prefix, string stops)
    {
        int start = text.IndexOf(prefix, StringComparison.Ordinal);
        var rest = start < 0 ? default : text.AsSpan(start + prefix.Length);
        return rest.IndexOfAny(stops) is >= 0 and int end ? rest[..end] : rest;
    }
}
