/*
 * Runs the picture packer on small SVG files in a temporary folder and reads the result back
 * through the game's own file list, codec and table reader. Draw writes the pictures, Run or a
 * direct call packs them, and Catalogue turns the written folder into comparable rows. Two tests
 * at the end look instead at the content that ships with the build and at the pictures in the
 * repository. Both of these depend on real files, so a change to the content can make them fail
 * without a change to the code.
 */
using System.Globalization;
using System.Text;
using HueGarden.Desktop;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Catalogue.Varo;
using HueGarden.Packer;
using SkiaSharp;

namespace HueGarden.Tests.Packer;

public sealed class PackerTests : IDisposable
{
    /// <summary>
    /// Its 20 characters satisfy the minimum of 16 that a key must have.
    /// </summary>
    private const string Key = "a-key-of-20-letters!";

    // Red under a blue square, with the right half empty.
    private const string Flag = """
        <svg viewBox="0 0 200 100"><defs><style>.cls-1{fill:#ff0000;}.cls-2{fill:#0000ff;}</style></defs>
        <rect class="cls-1" width="100" height="100"/><path class="cls-2" d="M0 0h50v50H0z"/></svg>
        """;

    private static readonly DateTimeOffset Monday = new(2026, 1, 5, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The test framework makes a new instance for each test case, so the cases share no folder,
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("hue-packer-").FullName;

    private string Pictures => Path.Combine(root, "pictures");
    private string Server => Path.Combine(root, "server");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void PicturesArriveInNameOrderWithTheirTextAndThumbnail()
    {
        Draw("food/cake-big", "food/cake", "food/apple", "animals/é's toy");

        Assert.Equal((0, ""), Run("pack", Pictures, Server, "--key", Key, "--app-version", "2.1"));

        var shown = Catalogue(Server);
        // By name, "cake" comes before "cake-big". Sorting whole file names by character code
        // would reverse them, because the hyphen precedes the dot of ".svg".
        Assert.Equal([("a", "é-s-toy"), ("e", "apple"), ("e", "cake"), ("e", "cake-big")], shown.Select(row => (row.Tag, row.Name)));
        Assert.Equal(Flag, Encoding.UTF8.GetString(Convert.FromBase64String(shown[0].Svg)));
        using var thumbnail = SKBitmap.Decode(Convert.FromBase64String(shown[0].Png));
        // The view box of 200 by 100 is enlarged 2.56 times. The blue square therefore ends at
        // pixel 128 and the red at 256, so the three pixels read below fall on blue, on red and on
        // the empty right half.
        Assert.Equal((512, 256), (thumbnail.Width, thumbnail.Height));
        Assert.Equal((SKColors.Blue, SKColors.Red, 0), (thumbnail.GetPixel(60, 60), thumbnail.GetPixel(200, 200), (int)thumbnail.GetPixel(400, 60).Alpha));
        Assert.Equal("2.1", Open(Server, "gamedata.dat", Key).GetRowTag("tags", "actual_version", 0));
    }

    [Fact]
    public void ANewPictureTouchesOnlyItsOwnPackAndMovesNoEarlierId()
    {
        Draw("animals/cat", "people/chef", "food/cake");
        PicturePacker.Pack(Pictures, Server, Key, new(), Monday);
        var before = Catalogue(Server);

        Draw("animals/dog");
        PicturePacker.Pack(Pictures, Server, Key, new(), Monday.AddDays(1));

        // Rows are records and compare by value, pack number and row number included, so an
        // earlier picture that moved would show up here as a difference.
        Assert.Equal(before, Catalogue(Server).Where(row => row.Name != "dog"));
        // Of the four listed files, just the second carries the later time. The others keep Monday
        // although the whole folder was packed again.
        Assert.Equal([Monday, Monday.AddDays(1), Monday, Monday], Listed(Server).Select(file => file.Changed));
    }

    [Fact]
    public void LargeCategoriesKeepTheirOrderAcrossPacksAndWithdrawnPacksGo()
    {
        // The nine tags take turns, which gives each category 222 or 223 pictures. With rows
        // limited to 0 to 98, a pack holds 99 at most, so 222 pictures need at least three packs.
        var rows = Enumerable.Range(0, 2000).Select(i => new PackRow($"picture {i}", "apinbfteo"[i % 9], Flag, [])).ToList();
        ContentFolder.Write(Server, PackLayout.Packs(rows), Monday);

        var shown = Catalogue(Server);
        // OrderBy is stable: sorting both sides by tag alone groups the categories and leaves the
        // order within each as it was, which is what gets compared.
        Assert.Equal(rows.OrderBy(row => row.Tag).Select(row => row.Name), shown.OrderBy(row => row.Tag[0]).Select(row => row.Name));
        Assert.All(shown, row => Assert.InRange(row.Row, 0, 98));

        ContentFolder.Write(Server, PackLayout.Packs([]), Monday);
        Assert.Empty(Catalogue(Server));
        // The list does not name itself, hence the one extra file. Packs left over from the first
        // write would make the folder's count higher.
        Assert.Equal(Listed(Server).Count + 1, Directory.GetFiles(Server).Length);
    }

    /// <summary>
    /// Each case swaps one piece of the sound flag for a broken one and gives a part of the
    /// expected message. Removing "v50", for example, leaves a path that runs right and back along
    /// one line, so it encloses no area. That region is number 0 because the shape drawn last lies
    /// on top.
    /// </summary>
    [Theory]
    [InlineData("viewBox", "box", "no viewBox")]
    [InlineData("class=\"cls-1\"", "class=\"sky\"", "no cls-N class")]
    [InlineData(".cls-2{fill:", ".cls-2{stroke:", "no fill rule .cls-2")]
    [InlineData("</defs>", "", "no shapes")]
    [InlineData("</svg>", "<ellipse rx=\"5\"/></svg>", "<ellipse>")]
    [InlineData("H0z", "H0a5 5 0 0 1 0-9z", "arc")]
    [InlineData("<rect", "<rect transform=\"rotate(9)\"", "rotate")]
    [InlineData("H0z\"", "H0z\" class=\"cls-1\"", "after its \"d\"")]
    [InlineData("h50", "h1e99", "not finite")]
    [InlineData("v50", "", "region 0 from the top (#0000ff) has no area")]
    public void APictureThatCannotBePaintedIsNamedAndNothingIsWritten(string sound, string broken, string reason)
    {
        Draw("animals/fine", "animals/broken");
        File.WriteAllText(Path.Combine(Pictures, "animals", "broken.svg"), Flag.Replace(sound, broken));

        var (exitCode, errors) = Run("pack", Pictures, Server, "--key", Key);

        Assert.Equal(1, exitCode);
        // One line means that the sound picture beside the broken one draws no complaint.
        string line = Assert.Single(errors.Trim().Split('\n'));
        Assert.Contains("broken.svg: error: ", line);
        Assert.Contains(reason, line);
        // A single bad picture stops the whole run before the target folder is even created.
        Assert.False(Directory.Exists(Server));
    }

    /// <summary>
    /// The first case has a usable key but a folder that belongs to no category; the second has a
    /// proper folder but a key of five characters.
    /// </summary>
    [Theory]
    [InlineData("vehicles/bus", Key, "bus.svg: error: not in a category's folder")]
    [InlineData("animals/cat", "short", "at least 16 characters")]
    public void AMistakeInTheSetUpIsExplained(string picture, string key, string message)
    {
        Draw(picture);

        var (exitCode, errors) = Run("pack", Pictures, Server, "--key", key);

        Assert.Equal(1, exitCode);
        Assert.Contains(message, errors);
    }

    [Theory]
    [InlineData(false, 0xFFFF0000)]
    [InlineData(true, 0xFFD9D9D9)]
    public void TheSheetShowsPicturesPaintedOrGrey(bool grey, uint expected)
    {
        Draw("animals/flag");
        string target = Path.Combine(root, "sheet.png");

        Assert.Equal((0, ""), Run(["sheet", target, Pictures, "--cell", "200", .. grey ? ["--grey"] : Array.Empty<string>()]));

        using var sheet = SKBitmap.Decode(target);
        // The pixel lies on the red part of the flag, below the blue square and left of the empty
        // half. The cast gives alpha, red, green and blue from the highest byte down, as in the
        // expected numbers.
        Assert.Equal(expected, (uint)sheet.GetPixel(90, 140));
    }

    [Fact]
    public void TheBuildShipsEveryCategoryInOneRefreshUnderTheGamesKey()
    {
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        // The key comes from the settings file beside the build, so content packed under a
        // different key than the game will use is noticed here.
        string key = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name)).ContentKey;

        Assert.InRange(Listed(content).Count, 2, 5);
        Assert.Equal("off", Open(content, "gamedata.dat", key).GetRowTag("tags", "force_update", 0));
        // The nine letters are the tags of the nine categories in sorted order; a category without
        // a shipped picture would leave its letter out.
        Assert.Equal("abefinopt", string.Concat(Catalogue(content).Select(row => row.Tag).Distinct().Order()));
    }

    [Fact]
    public void EveryCategoryHasAtLeastFourSoundPicturesOfSixToTwentyFiveRegions()
    {
        var byCategory = PackLayout.Categories.ToDictionary(
            category => category.Folder, category => PictureFile.LoadAll(Repository.PathOf("content", "pictures", category.Folder)).ToList());

        // Loading goes by the known categories, so a folder that none of them claims would be
        // passed over silently. Comparing the counts reveals it.
        Assert.Equal(PackLayout.Categories.Count, Directory.GetDirectories(Repository.PathOf("content", "pictures")).Length);
        Assert.All(byCategory, category => Assert.True(category.Value.Count >= 4, $"{category.Key} has {category.Value.Count} pictures"));
        Assert.All(byCategory.Values.SelectMany(files => files), file =>
        {
            Assert.Empty(PictureCheck.Problems(file));
            Assert.InRange(file.Picture.Regions.Count, 6, 25);
        });
    }

    /// <summary>
    /// Writes the same flag under each name and creates the category folder when needed. Names are
    /// given as folder and file without the extension.
    /// </summary>
    private void Draw(params string[] names)
    {
        foreach (string name in names)
        {
            var file = new FileInfo(Path.Combine(Pictures, name + ".svg"));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, Flag);
        }
    }

    private static (int ExitCode, string Errors) Run(params string[] args)
    {
        using var errors = new StringWriter();
        // A tuple is evaluated from left to right, so the command has finished before its error
        // text is read. Ordinary output is discarded.
        return (PackerCommands.Run(args, TextWriter.Null, errors), errors.ToString());
    }

    /// <summary>
    /// A line that the parser cannot use fails the test at once, instead of just shortening the
    /// list.
    /// </summary>
    private static List<ListedFile> Listed(string folder) =>
        FileList.Parse(File.ReadAllText(Path.Combine(folder, FileList.FileName)), line => Assert.Fail($"Unusable line \"{line}\""));

    /// <summary>
    /// Selects the sheet before handing the table out, so callers can read values straight away.
    /// </summary>
    private static ConfigReader Open(string folder, string name, string key = "")
    {
        var table = new ConfigReader(ContentCodec.Unwrap(name, File.ReadAllText(Path.Combine(folder, name)), key));
        table.SetConfig(ContentCodec.SheetName);
        return table;
    }

    /// <summary>
    /// Group is the number in the pack's file name and Row the line within that pack. Together they
    /// fix a picture's place in the sort, where row plus 100 times group runs downwards.
    /// </summary>
    private sealed record Shown(int Group, int Row, string Name, string Tag, string Svg, string Png);

    /// <summary>The pictures in the order of the game's sort key.</summary>
    private static List<Shown> Catalogue(string folder) =>
    [
        .. from file in Listed(folder)
           where file.Name != ContentCodec.GameDataName
           let number = int.Parse(file.Name["pack".Length..^".dat".Length], CultureInfo.InvariantCulture)
           let pack = Open(folder, file.Name)
           from row in Enumerable.Range(0, pack.GetTotalSymbols())
           where pack.GetValue("general_name", row) != ""
           orderby row + 100 * number descending
           select new Shown(number, row, pack.GetValue("general_name", row), pack.GetRowTag("tags", "tags", row), pack.GetValue("svgdata", row), pack.GetValue("pngdata", row)),
    ];
}
