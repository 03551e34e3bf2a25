/*
 * Collects the reasons why a drawing would not appear as drawn, from three views of it: the tags
 * of the raw markup, the classes of the parsed paths and the regions of the finished picture.
 * Problems joins the three with Union, which also drops repeated reasons, and adds the file's path
 * to each. An empty result is what lets PicturePacker go on to write.
 */
using System.Text.RegularExpressions;
using HueGarden.Game.Shapes;

namespace HueGarden.Packer;

public sealed record PictureProblem(string Path, string Reason);

/// <summary>Finds what the game would silently drop, misplace or be unable to paint in a drawing.</summary>
public static partial class PictureCheck
{
    /// <summary>Each reason once; none for a sound picture.</summary>
    public static IEnumerable<PictureProblem> Problems(PictureFile file) =>
        MarkupProblems(file.Svg).Union(StyleProblems(file.Svg)).Union(RegionProblems(file.Picture))
            .Select(reason => new PictureProblem(file.Path, reason));

    private static List<string> MarkupProblems(string svg)
    {
        List<string> problems = [];
        var text = svg.AsSpan();
        bool inDefs = false;
        while (XmlTag.TryRead(ref text, out var tag))
        {
            // Set before the skip below, so that the closing tag is seen and ends the skipping.
            // What stands inside defs is not reported.
            if (tag.Name is "defs")
                inDefs = !tag.Closes;
            if (inDefs || !tag.Opens)
                continue;
            // A self-closing tag can carry its slash in the name, so "use/" is compared as "use".
            if (tag.Name.TrimEnd('/') is "ellipse" or "text" or "use" or "image" or "clipPath" or "mask" or "pattern" or "symbol" or "marker")
                problems.Add($"<{tag.Name.TrimEnd('/')}> is not supported");
            AddAttributeProblems(tag, problems);
        }
        return problems;
    }

    private static void AddAttributeProblems(XmlTag tag, List<string> problems)
    {
        // Updated at the end of each turn, so it covers only earlier attributes: class before d
        // passes, d before class is reported.
        bool afterData = false;
        foreach (var attribute in tag.Attributes)
        {
            // In path data the letter a occurs only as the arc command; exponents use e.
            if (attribute.Name is "d" && attribute.Value.ContainsAny('a', 'A'))
                problems.Add("a path has an arc, which is not drawn: use curves");
            if (attribute.Name is "transform" && UnsupportedTransform().IsMatch(attribute.Value))
                problems.Add("rotate and skew have no effect: use matrix");
            if (attribute.Name is "class" or "transform" && afterData)
                problems.Add($"a path's \"{attribute.Name}\" stands after its \"d\", where it has no effect");
            afterData |= attribute.Name is "d";
        }
    }

    private static IEnumerable<string> StyleProblems(string svg)
    {
        if (PictureText.GetSVGViewBox(svg) is null)
            yield return "no viewBox=\"0 0 W H\"";
        HashSet<string> seen = [];
        for (var path = SvgParser.SvgParse(svg); path is not null; path = path.next)
        {
            // Each class is judged once, so ten shapes of cls-3 with no fill rule give one reason.
            if (!seen.Add(path.polyClass))
                continue;
            // The form is tested first, so that only a class such as cls-12 has a number taken
            // from it.
            if (!NumberedClass().IsMatch(path.polyClass))
                yield return $"a shape has no cls-N class (its class is \"{path.polyClass}\")";
            else if (PictureText.FindColor(svg, PictureText.GetOrderFromPolyClass(path.polyClass)) is null)
                yield return $"no fill rule .{path.polyClass}{{fill:#rrggbb}}";
        }
    }

    private static IEnumerable<string> RegionProblems(Picture picture)
    {
        if (picture.Regions.Count == 0)
            yield return "no shapes";
        foreach (var (index, region) in picture.Regions.Index())
        {
            string name = $"region {index} from the top (#{region.Color:x6})";
            // Tested before the area, because comparisons with NaN are false and such a region
            // could be reported as having no area. One outline with area is enough for a region to
            // pass.
            if (region.Outlines.SelectMany(outline => outline).Any(point => !float.IsFinite(point.X) || !float.IsFinite(point.Y)))
                yield return $"{name} has points that are not finite";
            else if (!region.Outlines.Any(HasArea))
                yield return $"{name} has no area";
        }
    }

    // Tested triangle by triangle, because the two halves of a bow tie would cancel in a sum.
    private static bool HasArea(Vector2[] outline) =>
        outline.Zip(outline.Skip(1), (a, b) => Vector2.Cross(a - outline[0], b - outline[0])).Any(doubledArea => Math.Abs(doubledArea) > 1e-4f);

    [GeneratedRegex("^cls-[0-9]+$")]
    private static partial Regex NumberedClass();

    /// <summary>
    /// Not anchored, so it finds skewX(10) anywhere in a list of transforms.
    /// </summary>
    [GeneratedRegex("rotate|skew")]
    private static partial Regex UnsupportedTransform();
}
