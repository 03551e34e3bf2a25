using HueGarden.Game.Catalogue.Varo;

namespace HueGarden.Game.Catalogue;

/// <summary>Takes packs into the picture table and writes their thumbnails. It touches nothing of the scene, so it can run in the background.</summary>
internal sealed class PackImport(DataFolder files, PictureDatabase table, Func<string, string> readDocument)
{
    // The pass that follows every import makes it 1, which shows the badge.
    private const int NewMark = 2;

    private HashSet<string>? known;

    public required GameData.Parameters Parameters { get; init; }
    public required bool ForTester { get; init; }

    /// <summary>Pictures that the table did not have before get the new mark.</summary>
    public required bool MarksNew { get; init; }

    /// <summary>Relative to the data folder.</summary>
    public static string ThumbnailPath(string picId) => Path.Combine(FileManagerMini.PngFolder, PigmoraData.Md5Sum(picId) + ".png");

    /// <summary>Imports one pack. If it throws, the pack's group has the rows it had.</summary>
    /// <returns>Why a thumbnail could not be written, if one could not.</returns>
    public string? Import(string name, CancellationToken cancel)
    {
        int group = PicturePack.GroupOf(name) ?? throw new InvalidDataException("It is not named like a pack.");
        string packPath = Path.Combine(FileManagerMini.ConfigsFolder, name);
        string stamp = PictureDatabase.StampOf(new FileInfo(files.PathOf(packPath)));
        var pictures = Parameters.IsDatabaseGroupIgnored(group) ? [] : PicturePack.Pictures(readDocument(name));
        known ??= [.. table.Select("").Select(row => row.PicID)];

        List<PicCatalogueEntry> rows = [];
        string? problem = null;
        foreach (var picture in pictures.Where(picture => ForTester || !picture.TestersOnly))
        {
            cancel.ThrowIfCancellationRequested();
            string id = FormattableString.Invariant($"{PicturePack.GroupText(name)}_{picture.Row}");
            problem = WriteThumbnail(id, picture.Png) ?? problem;
            rows.Add(new PicCatalogueEntry
            {
                PicID = id,
                DatabaseGroup = group,
                PNGPath = ThumbnailPath(id),
                DATPath = packPath,
                DATRow = picture.Row,
                IsNew = MarksNew && !known.Contains(id) ? NewMark : 0,
                Tags = picture.Tag,
                ReservedInt = PicCatalogueEntry.SortKey(group, picture.Row),
            });
        }

        // Without its stamp the pack is imported again at the next start, which makes up for the missing thumbnail.
        table.ReplaceGroup(group, rows, name, problem is null ? stamp : "");
        return problem;
    }

    private string? WriteThumbnail(string picId, byte[] png)
    {
        try
        {
            files.Write(ThumbnailPath(picId), png, flush: false);
            return null;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return error.Message;
        }
    }
}
