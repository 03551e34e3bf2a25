using System.Globalization;
using System.Text;

namespace HueGarden.Game.Catalogue;

/// <summary>One named row of a pack, without its drawing, which stays in the pack until the picture is opened.</summary>
public sealed record PackPicture(int Row, string Tag, bool TestersOnly, byte[] Png);

/// <summary>Reads picture packs. Whatever is wrong with one is reported as an <see cref="InvalidDataException"/>.</summary>
public static class PicturePack
{
    /// <summary>"12" for pack12.dat: the first half of its pictures' ids.</summary>
    public static string GroupText(string name) => name.Replace("pack", "", StringComparison.Ordinal).Replace(".dat", "", StringComparison.Ordinal);

    /// <returns>Null when the file is not named like a pack.</returns>
    public static int? GroupOf(string name) => int.TryParse(GroupText(name), CultureInfo.InvariantCulture, out int group) ? group : null;

    /// <summary>Reads the whole pack, so that a fault in its last row is known before its first is used.</summary>
    public static List<PackPicture> Pictures(string document)
    {
        var table = ContentTable.Open(document);
        List<PackPicture> pictures = [];
        for (int row = 0, rows = table.GetTotalSymbols(); row < rows; row++)
        {
            if (table.GetValue("general_name", row).Length == 0) continue;
            ContentCodec.FromBase64(table.GetValue("svgdata", row));
            byte[] png = ContentCodec.FromBase64(table.GetValue("pngdata", row));
            pictures.Add(new PackPicture(row, table.GetRowTag("tags", "tags", row), table.GetRowTag("tags", "testing", row) == "on", png));
        }
        return pictures;
    }

    public static string Svg(string document, int row) => Encoding.UTF8.GetString(ContentCodec.FromBase64(ContentTable.Open(document).GetValue("svgdata", row)));
}
