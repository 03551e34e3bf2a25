using SQLite;

namespace HueGarden.Game.Catalogue;

/// <summary>A row of the picture table. The gallery makes such records too, for saved works, but never stores them.</summary>
public sealed class PicCatalogueEntry
{
    /// <summary>The pack's group and the row in it, as in "12_0".</summary>
    [PrimaryKey]
    public string PicID { get; set; } = "";

    [Indexed, NotNull]
    public int DatabaseGroup { get; set; }

    /// <summary>The thumbnail, relative to the data folder.</summary>
    public string PNGPath { get; set; } = "";

    /// <summary>The pack, relative to the data folder.</summary>
    public string DATPath { get; set; } = "";

    public int DATRow { get; set; }

    /// <summary>A <see cref="PigmoraData.BackgroundMode"/>.</summary>
    public int Mode { get; set; }

    public int DrawnTimes { get; set; }

    /// <summary>The picture is new while this is above 0. Each new-mark pass counts it down.</summary>
    public int IsNew { get; set; }

    /// <summary>The letter of the picture's category.</summary>
    public string Tags { get; set; } = "";

    /// <summary>The sort key; the catalogue shows the highest first.</summary>
    public int ReservedInt { get; set; }

    public string ReservedString { get; set; } = "";

    /// <summary>Always empty: the drawing stays in its pack.</summary>
    public string SVGData { get; set; } = "";

    public static int SortKey(int group, int row) => row + 100 * group;
}
