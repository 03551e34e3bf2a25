using System.Text;
using HueGarden.Game.Catalogue;

namespace HueGarden.Packer;

/// <summary>One row of a pack. The game skips a row without a name, but counts it.</summary>
/// <param name="Tag">The category's letter.</param>
public sealed record PackRow(string Name, char Tag, string Svg, byte[] Png, bool TestersOnly = false)
{
    public static PackRow Blank { get; } = new("", default, "", []);
}

/// <summary>What the game data tells the game. An empty palette leaves the game's own in force.</summary>
public sealed record GameDataValues(string AppVersion = "1.0", bool ForceUpdate = false, string IgnoredGroups = "", string HelpUrl = "")
{
    public byte[] MainPalette { get; init; } = [];
    public byte[] SecondMainPalette { get; init; } = [];
    public byte[] BackgroundPalette { get; init; } = [];
}

/// <summary>One wrapped file of a content server. The same input always gives the same text.</summary>
public sealed record ContentFile(string Name, string Text)
{
    public static ContentFile Pack(int group, IReadOnlyList<PackRow> rows) => new($"pack{group}.dat", ContentCodec.WrapPack(Document(
        ("general_name", rows.Select(row => row.Name)),
        ("tags", rows.Select(row => row.Name == "" ? "" : Tag("tags", $"{row.Tag}") + (row.TestersOnly ? Tag("testing", "on") : ""))),
        ("svgdata", rows.Select(row => Convert.ToBase64String(Encoding.UTF8.GetBytes(row.Svg)))),
        ("pngdata", rows.Select(row => Convert.ToBase64String(row.Png))))));

    public static ContentFile GameData(GameDataValues values, string key)
    {
        // A tag is found by the first occurrence of its name, so the address, which could hold any of them, goes last.
        string tags = Tag("force_update", values.ForceUpdate ? "on" : "off") + Tag("ignore_database_groups", values.IgnoredGroups)
            + Tag("actual_version", values.AppVersion) + Tag("help_url", values.HelpUrl);
        string document = Document(
            ("tags", [tags, ""]),
            ("mainpalette", [Convert.ToBase64String(values.MainPalette), Convert.ToBase64String(values.SecondMainPalette)]),
            ("bgpalette", [Convert.ToBase64String(values.BackgroundPalette), ""]));
        return new ContentFile(ContentCodec.GameDataName, ContentCodec.WrapGameData(document, key));
    }

    private static string Tag(string name, string value) =>
        value.Contains('}') ? throw new ArgumentException($"The value of {name} cannot hold a '}}'.") : $"{{{name}: {value}}}";

    private static string Document(params (string Name, IEnumerable<string> Cells)[] columns)
    {
        var members = columns.Select(column => $"{Quoted(column.Name)}: [{string.Join(", ", column.Cells.Select(Quoted))}]");
        return $"{{{Quoted(ContentCodec.SheetName)}: {{{string.Join(", ", members)}}}}}";
    }

    // JSON's escapes would not survive unwrapping, which drops every backslash.
    private static string Quoted(string cell) =>
        cell.Contains('"') || cell.AsSpan().ContainsAnyInRange('\0', '\x1f')
            ? throw new ArgumentException($"A cell cannot hold a quote or a control character: {cell}")
            : $"\"{cell}\"";
}
