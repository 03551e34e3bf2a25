/*
 * Holds the paint, opacity, stroke, class and transform that apply to an element, and updates them
 * one attribute at a time. SvgParseAttr is the entry point. A style attribute is split into
 * declarations that go back through it, so both spellings share the same rules and whichever is
 * applied last wins. As a struct it is copied on assignment, so changes to a child's copy leave
 * the group's alone.
 */
using static HueGarden.Game.Shapes.SvgColors;
using static HueGarden.Game.Shapes.SvgNumbers;

namespace HueGarden.Game.Shapes;

/// <summary>The presentation state in force for an element. A child starts from a copy of its group's.</summary>
internal struct SvgAttrib()
{
    // Also bounds how deep "style:style:..." can recurse.
    private const int MaxStyleValueLength = 511;

    public string id = "";
    /// <summary>
    /// Has no dash, so PictureText reads it as class number 0.
    /// </summary>
    public string polyClass = "none";
    public Matrix3x2 xform = Matrix3x2.Identity;
    public uint fillColor;
    public uint strokeColor;
    public float fillOpacity = 1;
    public float strokeOpacity = 1;
    public float strokeWidth = 1;
    /// <summary>
    /// With fillColor at 0, a shape that names no fill is painted black.
    /// </summary>
    public bool hasFill = true;
    public bool hasStroke;

    /// <summary>Applies one presentation attribute; any other name changes nothing.</summary>
    public void SvgParseAttr(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        switch (name)
        {
            case "style": SvgParseStyle(value); break;
            case "id": id = value.ToString(); break;
            case "class": polyClass = value.ToString(); break;
            case "fill": hasFill = ParsePaint(value, ref fillColor); break;
            case "stroke": hasStroke = ParsePaint(value, ref strokeColor); break;
            // Replaces both values instead of multiplying them, so a fill-opacity applied earlier
            // is lost. Unreadable text such as "50%" counts as 0.
            case "opacity": fillOpacity = strokeOpacity = ParseFloat(value); break;
            case "fill-opacity": fillOpacity = ParseFloat(value); break;
            case "stroke-opacity": strokeOpacity = ParseFloat(value); break;
            case "stroke-width": strokeWidth = ParseFloat(value); break;
            case "transform": xform = SvgTransforms.SvgParseTransform(value, xform); break;
        }
    }

    /// <summary>
    /// Only the exact text "none" turns painting off, and it leaves the colour as it was. An
    /// unreadable paint still paints, with colour 0.
    /// </summary>
    private static bool ParsePaint(ReadOnlySpan<char> value, ref uint color)
    {
        if (value is "none")
            return false;
        color = ParseColor(value);
        return true;
    }

    private void SvgParseStyle(ReadOnlySpan<char> text)
    {
        // Only a declaration that a ';' ends loses its trailing white space.
        foreach (var range in text.Split(';'))
            SvgParseNameValue(range.End.Value < text.Length ? text[range].TrimEnd() : text[range]);
    }

    private void SvgParseNameValue(ReadOnlySpan<char> declaration)
    {
        int colon = declaration.IndexOf(':');
        if (colon < 0)
            return;
        var value = declaration[colon..];
        // Strips every leading colon and space, so "fill: :red" gives "red".
        while (value is [var first, ..] && (first == ':' || char.IsWhiteSpace(first)))
            value = value[1..];
        SvgParseAttr(declaration[..colon].Trim(), value[..Math.Min(value.Length, MaxStyleValueLength)]);
    }
}
