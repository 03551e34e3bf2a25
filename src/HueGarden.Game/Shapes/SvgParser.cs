/*
 * Reads a drawing tag by tag and hands the points of its shapes to one PathBuilder, where
 * SvgCreatePath ends each basic shape. Outside defs, start tags go to SvgStartElement, end tags to
 * SvgEndElement, and a self-closing tag to both, in that order. These two share the current
 * group's attributes, a stack of the outer groups' attributes, and the flags for an open path and
 * for defs. A shape's own attributes are read on top of the current group's.
 */
namespace HueGarden.Game.Shapes;

/// <summary>
/// Turns the text of a drawing into flat polylines. It never fails: what it does not understand is skipped or counts as 0.
/// Saved works are matched to regions by position, so which elements give records, and in what order, must never change.
/// </summary>
public sealed class SvgParser
{
    private const float DefaultTolerance = 1;
    private const int DefaultSubdivisionLevels = 12;

    private readonly PathBuilder builder;
    /// <summary>
    /// Attributes of the enclosing groups, innermost on top, to return to when a g ends.
    /// </summary>
    private readonly Stack<SvgAttrib> outerGroups = new();
    private SvgAttrib group = new();
    /// <summary>
    /// Set from a path's start to its end tag; a path that starts in between is skipped.
    /// </summary>
    private bool pathFlag;
    /// <summary>
    /// A flag, not a depth: the first end tag of a defs ends the skipping, even if two were opened.
    /// </summary>
    private bool defsFlag;

    private SvgParser(PathBuilder builder) => this.builder = builder;

    /// <summary>The drawing's last shape, linked to those before it; null when it has none.</summary>
    public static SvgPath? SvgParse(string? input) => SvgParse(input, DefaultTolerance, DefaultSubdivisionLevels);

    /// <summary>Flattens curves to within <paramref name="tol"/> user units, halving each at most <paramref name="bez"/> times.</summary>
    public static SvgPath? SvgParse(string? input, float tol, int bez)
    {
        var text = input.AsSpan();
        if (text.IndexOf('\0') is >= 0 and int end)
            text = text[..end];

        var parser = new SvgParser(new PathBuilder(tol, bez, text.Length));
        while (XmlTag.TryRead(ref text, out var tag))
        {
            if (tag.Opens && !parser.defsFlag)
                parser.SvgStartElement(tag);
            // End tags are handled inside defs too, or defsFlag could not be cleared.
            if (tag.Closes)
                parser.SvgEndElement(tag.Name);
        }
        return parser.builder.plist;
    }

    private void SvgStartElement(XmlTag tag)
    {
        switch (tag.Name)
        {
            case "g":
                outerGroups.Push(group);
                group = SvgParseAttribs(tag);
                break;
            case "path" when !pathFlag:
                SvgParsePath(tag);
                pathFlag = true;
                break;
            case "rect": SvgParseRect(tag); break;
            case "circle": SvgParseCircle(tag); break;
            case "line": SvgParseLine(tag); break;
            case "polyline": SvgParsePoly(tag, closed: false); break;
            case "polygon": SvgParsePoly(tag, closed: true); break;
            case "defs": defsFlag = true; break;
        }
    }

    private void SvgEndElement(ReadOnlySpan<char> name)
    {
        switch (name)
        {
            case "defs": defsFlag = false; break;
            // A g inside defs was not pushed, so its end must not pop; a surplus end tag finds the
            // stack empty and is ignored.
            case "g" when !defsFlag && outerGroups.Count > 0: group = outerGroups.Pop(); break;
            case "path" when !defsFlag: pathFlag = false; break;
        }
    }

    private SvgAttrib SvgParseAttribs(XmlTag tag)
    {
        var level = group;
        foreach (var attribute in tag.Attributes)
            level.SvgParseAttr(attribute.Name, attribute.Value);
        return level;
    }

    // Records are made where "d" stands, so attributes written after it do not reach them.
    private void SvgParsePath(XmlTag tag)
    {
        var level = group;
        var reader = new PathDataReader(builder);
        foreach (var attribute in tag.Attributes)
        {
            if (attribute.Name is "d")
                reader.Read(attribute.Value, level);
            else
                level.SvgParseAttr(attribute.Name, attribute.Value);
        }
    }

    private void SvgParseRect(XmlTag tag)
    {
        var corner = Pair(tag, "x", "y");
        var size = Pair(tag, "width", "height");
        // Leaves before any point reaches the builder. A missing width or height counts as 0 and
        // so gives no record.
        if (size.X == 0 || size.Y == 0)
            return;
        builder.SvgPathPoint(corner);
        // The with applies to size before the addition. For x 10, y 20, width 30 and height 40 the
        // corners are (10, 20), (40, 20), (40, 60) and (10, 60).
        builder.SvgPathPoint(corner + size with { Y = 0 });
        builder.SvgPathPoint(corner + size);
        builder.SvgPathPoint(corner + size with { X = 0 });
        builder.SvgCreatePath(SvgParseAttribs(tag), closed: true);
    }

    private void SvgParseCircle(XmlTag tag)
    {
        // A radius of -5 gives the same circle as 5.
        float radius = Math.Abs(Number(tag, "r"));
        if (radius == 0)
            return;
        builder.Circle(Pair(tag, "cx", "cy"), radius);
        builder.SvgCreatePath(SvgParseAttribs(tag), closed: true);
    }

    private void SvgParseLine(XmlTag tag)
    {
        builder.SvgPathPoint(Pair(tag, "x1", "y1"));
        builder.SvgPathPoint(Pair(tag, "x2", "y2"));
        builder.SvgCreatePath(SvgParseAttribs(tag), closed: false);
    }

    private void SvgParsePoly(XmlTag tag, bool closed)
    {
        foreach (var attribute in tag.Attributes)
        {
            if (attribute.Name is "points")
                ReadPoints(attribute.Value);
        }
        builder.SvgCreatePath(SvgParseAttribs(tag), closed);
    }

    private void ReadPoints(ReadOnlySpan<char> text)
    {
        // Holds an x until its y arrives. A last x without a y is dropped: 10, 20, 30 gives only
        // (10, 20).
        float? pendingX = null;
        for (int at = 0; SvgNumbers.SkipSeparators(text, ref at);)
        {
            // A character that cannot belong to a number counts as a coordinate of 0, and stepping
            // over it keeps the loop moving. The values 5, stray character, 7 and 8 give (5, 0)
            // and (7, 8).
            float value = 0;
            if (SvgNumbers.IsNumberCharacter(text[at]))
                value = SvgNumbers.ReadItem(text, ref at);
            else
                at++;

            if (pendingX is { } x)
                builder.SvgPathPoint(new Vector2(x, value));
            pendingX = pendingX is null ? value : null;
        }
    }

    private static Vector2 Pair(XmlTag tag, string x, string y) => new(Number(tag, x), Number(tag, y));

    /// <summary>The last attribute of that name, or 0.</summary>
    private static float Number(XmlTag tag, string name)
    {
        ReadOnlySpan<char> value = default;
        foreach (var attribute in tag.Attributes)
        {
            if (attribute.Name.SequenceEqual(name))
                value = attribute.Value;
        }
        return SvgNumbers.ParseFloat(value);
    }
}
