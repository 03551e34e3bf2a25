/*
 * Checks how downloaded content is read: the list of files, the wrapping around game data and
 * packs, and the tables inside. Open takes the path of the real data, from the text through
 * ContentCodec to a ConfigReader set to its sheet, and the samples come from the folder beside the
 * test program. Several tests hold the readers to one rule: whatever is wrong with the input,
 * InvalidDataException is the only exception that may come out.
 */
using System.IO.Compression;
using System.Text;
using CsCheck;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shapes;

namespace HueGarden.Tests.Catalogue;

public class ContentFormatTests
{
    private const string SampleKey = "sample-key-20-chars!";

    private static readonly DateTimeOffset NewYear = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void TheSampleServerIsRead()
    {
        var list = FileList.Parse(Sample("files.dl"));
        Assert.Equal([new("gamedata.dat", NewYear), new ListedFile("pack7.dat", NewYear)], list);
        // Formatting the parsed list must give back the sample character for character.
        Assert.Equal(Sample("files.dl"), FileList.Format(list));

        var gameData = Open("gamedata.dat", Sample("gamedata.dat"));
        Assert.Equal("1.4.2", gameData.GetRowTag("tags", "actual_version", 0));
        Assert.Equal("https://example.org/help", gameData.GetRowTag("tags", "help_url", 0));
        Assert.Equal("9", gameData.GetGlobalTag("tags", "ignore_database_groups", 1));

        var pack = Open("pack7.dat", Sample("pack7.dat"));
        Assert.Equal(
            [("House", "b", ""), ("", "b", ""), ("Test house", "b", "on"), ("Other house", "o", "")],
            Enumerable.Range(0, pack.GetTotalSymbols())
                .Select(row => (pack.GetValue("general_name", row), pack.GetRowTag("tags", "tags", row), pack.GetRowTag("tags", "testing", row))));
        // The cell holds the drawing as Base64 of UTF-8 text, one layer more than the other
        // columns have.
        Assert.Equal(3, Picture.Read(Encoding.UTF8.GetString(ContentCodec.FromBase64(pack.GetValue("svgdata", 0)))).Regions.Count);
    }

    /// <summary>
    /// The first key is as long as the right one, 20 characters, and the second is not, so a wrong
    /// length and wrong content are both tried.
    /// </summary>
    [Theory]
    [InlineData("another-key-20-chars")]
    [InlineData("short")]
    public void AWrongKeyIsReported(string key) => Assert.Throws<InvalidDataException>(() => ContentCodec.UnwrapGameData(Sample("gamedata.dat"), key));

    [Theory]
    [InlineData("gamedata.dat")]
    [InlineData("pack7.dat")]
    public void DamageIsOnlyEverReportedAsInvalidData(string name)
    {
        string text = Sample(name);
        Gen.Select(Gen.Int[0, text.Length - 1], Gen.Char["AZaz09+/=!"], Gen.Int[0, text.Length * 2]).Sample((at, c, length) =>
        {
            // One character is replaced, then the text is cut to a multiple of four, so that
            // Base64 is not refused for its length alone. With 100 characters, a length of 57
            // keeps 56, and 150 keeps all 100.
            string damaged = text.Remove(at, 1).Insert(at, c.ToString())[..Math.Min(length / 4 * 4, text.Length)];
            // No exception is fine too: the new character may equal the old one.
            Assert.True(Record.Exception(() => Open(name, damaged).GetRowTag("tags", "force_update", 0)) is null or InvalidDataException);
        }, iter: 2000, threads: 2);
    }

    [Fact]
    public void APackThatInflatesWithoutEndIsRefused()
    {
        using var bomb = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, because it writes its last
        // block only then.
        using (var zlib = new ZLibStream(bomb, CompressionLevel.Fastest))
        {
            // A complete small document comes first, so only the size can be the reason for
            // refusal. The 256 blocks of 1,048,576 zero bytes plus these six exceed 256 MB, yet
            // compress to little.
            zlib.Write("x{}***"u8);
            byte[] megabyte = new byte[1 << 20];
            for (int i = 0; i < 256; i++)
                zlib.Write(megabyte);
        }

        Assert.Contains("256 MB", Assert.Throws<InvalidDataException>(() => ContentCodec.UnwrapPack(Convert.ToBase64String(bomb.ToArray()))).Message);
    }

    /// <summary>
    /// The first character is dropped and the first marker ends the document, even at the very
    /// start. In the third case the backslashes vanish as well, and the text after the marker is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("x{}***", "{}")]
    [InlineData("***{}", "")]
    [InlineData("x\\\"a\\\\***b***", "\"a")]
    public void TheDocumentLiesBetweenTheFirstCharacterAndTheMarker(string inner, string expected) => Assert.Equal(expected, ContentCodec.GetFormattedData(inner));

    [Fact]
    public void UnsafeAndMalformedLinesAreSkippedAndTheListGoesOn()
    {
        // These lack a time, have an unreadable one, or carry a name that is empty, absolute,
        // climbs upwards, or holds a backslash, a drive, a closing slash or a null character.
        string[] bad = ["", "no-time", "a|soon", "a|4611686018427387903", "|0", "/etc/a|0", "../a|0", "b/../../a|0", "..\\a|0", "C:a|0", ".. /a|0", "b/|0", "a\0|0"];
        List<string> skipped = [];

        // Good lines stand on both sides of the bad ones, after a byte order mark and with mixed
        // line ends. Two dots within a name are allowed, unlike a segment that climbs.
        var list = FileList.Parse($"\uFEFFpack1.dat|0\r\n{string.Join('\n', bad)}\nmore/pack..2.dat|{PackedTime.FormatLocal(NewYear)}", skipped.Add);

        Assert.Equal([new("pack1.dat", DateTimeOffset.MinValue), new ListedFile("more/pack..2.dat", NewYear)], list);
        Assert.Equal(bad, skipped);
    }

    /// <summary>
    /// The offset of three hours changes the notation but not the instant, so the packed time must
    /// be the same. It depends on the machine's time zone, which is why the expected text is
    /// computed.
    /// </summary>
    [Fact]
    public void LocalTimesArePackedAsThePlatformPacksThem() =>
        Assert.Equal(FormattableString.Invariant($"{NewYear.LocalDateTime.ToBinary()}"), PackedTime.FormatLocal(NewYear.ToOffset(TimeSpan.FromHours(3))));

    [Fact]
    public void CellsAreReadAsTextNumbersAndTags()
    {
        // The line break inside a string and the text after the last brace are not valid JSON, but
        // the reader has to accept both.
        var table = new ConfigReader("{\"A\":\n{\"n\": [\" -2 \", \"0\", null], \"t\": [\"\", \"{a: 1}{bb=>x,y}\", \"wrapped\r\ntext\"]}, \"B\": {\"n\": [\"7\"]}}\" junk");
        table.SetConfig("A");

        Assert.Equal((-2, true, false), (table.GetIntValue("n", 0), table.GetBoolValue("n", 0), table.GetBoolValue("n", 1)));
        // An empty cell and an unknown column both read as empty text, and column names are
        // case-sensitive.
        Assert.Equal(("", "", "wrapped\r\ntext"), (table.GetValue("n", 2), table.GetValue("N", 0), table.GetValue("t", 2)));
        Assert.Equal(("x,y", "NOTFOUND"), (table.GetGlobalTag("t", "bb"), table.GetGlobalTag("t", "zz")));
        table.SetConfig("B");
        // Sheet B has one row and no column "t", so the count of 3 and the found "t" show that
        // these two calls are not limited to the chosen sheet.
        Assert.Equal((7, 3, true, false), (table.GetIntValue("n", 0), table.GetTotalSymbols(), table.CheckParameter("t"), table.CheckParameter("u")));
    }

    /// <summary>
    /// The inputs fail at different steps: no usable table, no such sheet, a column that is no list
    /// of texts, or a broken tag. Only the last gets past the tag, and then fails on a column that
    /// does not exist.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{'other': {}}")]
    [InlineData("{'S': {'c': 1}}")]
    [InlineData("{'S': {'c': []}}")]
    [InlineData("{'S': {'c': [1]}}")]
    [InlineData("{'S': {'c': ['{tag: open']}}")]
    [InlineData("{'S': {'c': ['{tag}']}}")]
    [InlineData("{'S': {'c': ['{tag: fine}']}}")]
    public void WhatATableCannotAnswerIsInvalidData(string json) => Assert.Throws<InvalidDataException>(() =>
    {
        var table = new ConfigReader(json.Replace('\'', '"'));
        table.SetConfig("S");
        if (table.GetRowTag("c", "tag", 0) == "fine")
            table.GetIntValue("missing", 0);
    });

    private static string Sample(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Samples", "server", name));

    private static ConfigReader Open(string name, string text)
    {
        // The name goes along because the kinds are wrapped differently: game data needs the key,
        // a pack does not.
        var table = new ConfigReader(ContentCodec.Unwrap(name, text, SampleKey));
        table.SetConfig(ContentCodec.SheetName);
        return table;
    }
}
