namespace HueGarden.Packer;

/// <summary>
/// Gives each picture its pack and row, which together are its id. The catalogue shows higher groups and rows first,
/// so both count downwards. Each category has its own band of rows, so a new picture moves only those after it in its category.
/// </summary>
public static class PackLayout
{
    private const int HighestGroup = 999;

    // 99 rows a pack keep the sort keys of neighbouring groups apart. Three packs and the game data arrive in one refresh,
    // which fetches at most five missing files; a category that outgrows its band goes on in a further tier of three packs.
    private const int BandRows = 33;
    private const int BandsPerPack = 3;
    private const int PacksPerTier = 3;

    /// <summary>The folder and letter of each category. Reordering them changes every picture's id.</summary>
    public static IReadOnlyList<(string Folder, char Tag)> Categories { get; } =
    [
        ("animals", 'a'), ("people", 'p'), ("items", 'i'),
        ("nature", 'n'), ("buildings", 'b'), ("fantasy", 'f'),
        ("technology", 't'), ("food", 'e'), ("other", 'o'),
    ];

    /// <summary>The packs that show each category's pictures in the order given.</summary>
    public static IReadOnlyList<ContentFile> Packs(IEnumerable<PackRow> pictures)
    {
        // The first tier is written even when empty: only a newer pack takes withdrawn pictures out of a player's catalogue.
        var packs = Enumerable.Range(0, PacksPerTier).ToDictionary(pack => HighestGroup - pack, _ => new List<PackRow>());
        foreach (var category in pictures.GroupBy(picture => picture.Tag))
        {
            int band = Categories.Select(known => known.Tag).ToList().IndexOf(category.Key);
            if (band < 0)
                throw new ArgumentException($"No category has the letter '{category.Key}'.");
            foreach (var (place, picture) in category.Index())
            {
                int group = HighestGroup - place / BandRows * PacksPerTier - band / BandsPerPack;
                int row = (band % BandsPerPack + 1) * BandRows - 1 - place % BandRows;
                if (group < 1)
                    throw new ArgumentException($"There are too many pictures in \"{Categories[band].Folder}\".");
                packs.TryAdd(group, []);
                while (packs[group].Count <= row)
                    packs[group].Add(PackRow.Blank);
                packs[group][row] = picture;
            }
        }
        return [.. packs.OrderByDescending(pack => pack.Key).Select(pack => ContentFile.Pack(pack.Key, pack.Value))];
    }
}
