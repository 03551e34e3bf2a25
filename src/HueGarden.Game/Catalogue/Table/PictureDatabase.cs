using SQLite;

namespace HueGarden.Game.Catalogue;

/// <summary>
/// The SQLite file with the picture table. Beside the pictures it notes which copy of each pack they came from, in the
/// same transaction, so that no crash can leave a pack on disk that only seems imported. Safe to use from any thread.
/// </summary>
public sealed class PictureDatabase(string path) : IDisposable
{
    public const string DamagedSuffix = ".damaged";

    private readonly Lock gate = new();
    private SQLiteConnection? connection;
    private bool disposed;

    /// <summary>The picture table was missing or damaged when the file was opened, and is a new, empty one.</summary>
    public bool StartedEmpty { get; private set; }

    /// <summary>Always ends with a usable table: a damaged file is set aside, and memory stands in for one that cannot be had.</summary>
    /// <returns>What went wrong on the way, if anything.</returns>
    public string? Open()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                return ConnectOrReplace();
            }
            catch (Exception error) when (error is SQLiteException || DataFolder.IsFileError(error))
            {
                Connect(":memory:");
                return $"The picture table cannot be kept on disk: {error.Message}";
            }
        }
    }

    public void CreateTables() => Use(db => db.CreateTables<PicCatalogueEntry, ImportedPack>());

    public List<PicCatalogueEntry> Select(string clause, params object[] values) =>
        Use(db => db.Query<PicCatalogueEntry>("SELECT * FROM PicCatalogueEntry " + clause, values));

    public int Execute(string statement, params object[] values) => Use(db => db.Execute(statement, values));

    public void Insert(PicCatalogueEntry row) => Use(db => db.Insert(row));

    public void DeleteGroup(int group) => Execute("DELETE FROM PicCatalogueEntry WHERE DatabaseGroup = ?", group);

    /// <summary>Gives a group these rows and no others, all at once or not at all.</summary>
    /// <param name="stamp">The pack's <see cref="StampOf"/> before it was read; empty to have it imported again.</param>
    public void ReplaceGroup(int group, IReadOnlyList<PicCatalogueEntry> rows, string packName, string stamp) => Use(db =>
    {
        db.RunInTransaction(() =>
        {
            DeleteGroup(group);
            db.InsertAll(rows, runInTransaction: false);
            db.InsertOrReplace(new ImportedPack { Name = packName, Stamp = stamp });
        });
        return rows.Count;
    });

    /// <summary>The names of the packs in a folder whose present copy is not in the table.</summary>
    public List<string> PacksNotImported(string folder)
    {
        var imported = Use(db => db.Table<ImportedPack>().ToDictionary(pack => pack.Name, pack => pack.Stamp));
        FileInfo[] files = Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles() : [];
        return [.. files
            .Where(file => PicturePack.GroupOf(file.Name) is not null && imported.GetValueOrDefault(file.Name) != StampOf(file))
            .Select(file => file.Name).Order(StringComparer.Ordinal)];
    }

    /// <summary>A pack that comes back may bear its old stamp, while its thumbnails went with it.</summary>
    public void ForgetMissingPacks(string folder) => Use(db =>
        db.Table<ImportedPack>().ToList().Where(pack => !File.Exists(Path.Combine(folder, pack.Name))).Sum(pack => db.Delete(pack)));

    /// <summary>Tells one copy of a pack from the next.</summary>
    public static string StampOf(FileInfo pack) => FormattableString.Invariant($"{pack.LastWriteTimeUtc.Ticks}/{pack.Length}");

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    private string? ConnectOrReplace()
    {
        try
        {
            Connect(path);
            return null;
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile or SQLite3.Result.Error)
        {
            Close();
            File.Move(path, path + DamagedSuffix, overwrite: true);
            File.Delete(path + "-wal");
            File.Delete(path + "-shm");
            Connect(path);
            return $"The picture table is damaged and has been set aside: {error.Message}";
        }
    }

    private void Connect(string file)
    {
        Close();
        connection = new SQLiteConnection(file);

        // Damage in the middle of the file would otherwise only show as missing rows.
        if (connection.ExecuteScalar<string>("PRAGMA quick_check") is not "ok" and var verdict)
            throw SQLiteException.New(SQLite3.Result.Corrupt, verdict);

        // A commit need not wait for the disk: what a power cut takes away is imported again.
        connection.EnableWriteAheadLogging();
        connection.Execute("PRAGMA synchronous = NORMAL");

        StartedEmpty = connection.GetTableInfo(nameof(PicCatalogueEntry)).Count == 0;
        if (StartedEmpty) connection.DropTable<ImportedPack>();
        CreateTables();
    }

    private void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    private T Use<T>(Func<SQLiteConnection, T> work)
    {
        lock (gate) return work(connection ?? throw new InvalidOperationException("The picture table is not open."));
    }

    private sealed class ImportedPack
    {
        [PrimaryKey]
        public string Name { get; set; } = "";

        public string Stamp { get; set; } = "";
    }
}
