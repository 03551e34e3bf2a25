using HueGarden.Game.Catalogue.Varo;

namespace HueGarden.Game.Catalogue;

internal static class ContentTable
{
    /// <summary>A reader on the one sheet of a content document.</summary>
    public static ConfigReader Open(string document)
    {
        var table = new ConfigReader(document);
        table.SetConfig(ContentCodec.SheetName);
        return table;
    }
}
