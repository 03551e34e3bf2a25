using System.Globalization;
using HueGarden.Game.Shapes;

namespace HueGarden.Tests.Shapes;

internal static class Drawings
{
    /// <summary>The parser's records in its own order, last shape first.</summary>
    public static List<SvgPath> Records(string? svg)
    {
        List<SvgPath> records = [];
        for (var path = SvgParser.SvgParse(svg); path is not null; path = path.next)
            records.Add(path);
        return records;
    }

    /// <summary>The records in document order, as in "0,0 10,0 z | 20,0".</summary>
    public static string Describe(string? svg) => string.Join(" | ", Records(svg).AsEnumerable().Reverse().Select(path =>
        string.Join(' ', path.pts.Chunk(2).Select(p => string.Create(CultureInfo.InvariantCulture, $"{p[0] + 0},{p[1] + 0}"))) + (path.closed ? " z" : "")));

    public static string Path(string data) => $"<path d=\"{data}\"/>";

    /// <summary>Lets a table of cases write its markup with single quotes.</summary>
    public static string Markup(string text) => text.Replace('\'', '"');
}
