/*
 * Writes go through Change, which logs a database or file error instead of throwing it and marks
 * the copy stale even then, so the next optimized selection reloads it. Reads call the table
 * directly, so their errors reach the caller. Both need the table to be open.
 */
using HueGarden.Game.Catalogue.Varo;

namespace HueGarden.Game.Catalogue;

// Single statements that go straight to the table, past the copy in memory.
public sealed partial class PigmoraPicCatalogue
{
    public static bool DoesListPicContainPicID(IEnumerable<PicCatalogueEntry> pics, string picid) => pics.Any(row => row.PicID == picid);

    /// <summary>
    /// The pack's stamp stays, so an unchanged pack on disk is not imported again.
    /// </summary>
    public void DeleteAllDatabaseGroup(int dbgroup) => Change(() => dbManager.DeleteGroup(dbgroup));

    /// <summary>
    /// A PicID already in the table fails the insert and keeps its old row. Group 12, row 3 sorts
    /// as 1203.
    /// </summary>
    public void InsertPicIntoDatabase(string _PicID, int _DatabaseGroup, string _PNGPath, string _DATPath, int _DATRow, int _Mode, string _Tags, int _IsNew, int _DrawnTimes) =>
        Change(() => dbManager.Insert(new PicCatalogueEntry
        {
            PicID = _PicID,
            DatabaseGroup = _DatabaseGroup,
            PNGPath = _PNGPath,
            DATPath = _DATPath,
            DATRow = _DATRow,
            Mode = _Mode,
            Tags = _Tags,
            IsNew = _IsNew,
            DrawnTimes = _DrawnTimes,
            ReservedInt = PicCatalogueEntry.SortKey(_DatabaseGroup, _DATRow),
        }));

    /// <summary>
    /// The next new-mark pass sets Mode back to Unlocked.
    /// </summary>
    public void UpdatePicEntry(string PicID, int Mode) => Change(() => dbManager.Execute("UPDATE PicCatalogueEntry SET Mode = ? WHERE PicID = ?", Mode, PicID));

    public void IncreaseDrawnTimes(string PicID) => Change(() => dbManager.Execute("UPDATE PicCatalogueEntry SET DrawnTimes = DrawnTimes + 1 WHERE PicID = ?", PicID));

    public PicCatalogueEntry GetPicWithID(string id) => dbManager.Select("WHERE PicID = ?", id).FirstOrDefault() ?? NoPicture();

    public int HowManyNewEntries() => PigmoraPlayer.one.FirstStartEver ? 0 : dbManager.Select("WHERE IsNew > 0").Count;

    /// <summary>
    /// Ranks by sort key alone, whatever IsNew says.
    /// </summary>
    public List<Data> GetSmallListOfPicsOnlyNew(int limit) => [.. dbManager.Select(NewestFirst + " LIMIT ?", limit).Select(row => new Data { PCE = row })];

    /// <summary>
    /// The limit is applied after reading, because Listing counts all matches first.
    /// </summary>
    public List<Data> GetSmallListOfPicsWithTag(string tag, int limit) => Listing(dbManager.Select("WHERE Tags = ? " + NewestFirst, tag), limit);

    public List<PicCatalogueEntry> GetSmallListOfPicsWithTag_PCE(string tag) => dbManager.Select("WHERE Tags = ? ORDER BY ReservedInt", tag);
}
