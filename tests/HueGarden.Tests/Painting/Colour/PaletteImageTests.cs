/*
 * Tests how palettes are read from images, built in or supplied as files, and how colours are
 * picked and converted. Read places a palette component in a headless game, where it loads its
 * image. Coordinates makes PNG files whose colours tell their own position, so a wrong column, row
 * or direction shows up in the value itself.
 */
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

public sealed class PaletteImageTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AColumnOfTheBuiltInPaletteRunsFromDarkAtTheBottomToLightAtTheTop()
    {
        var palette = Read(ColorsFromTexture.ForPanel);

        var reds = palette.GetColorStripForId(0);
        Assert.Equal([Color32.Hex(0xB71C1C), Color32.Hex(0xF44336), Color32.Hex(0xFFCDD2)], [reds[0], reds[4], reds[8]]);
        // Colours are stored column after column with nine shades each, so this is shade 4 of
        // column 17.
        Assert.Equal(Color32.Hex(0x9E9E9E), palette.Colors[17 * 9 + 4]);
    }

    [Fact]
    public void TheWheelsShadesGetEverLighterAndReachWhite()
    {
        var palette = Read(ColorsFromTexture.ForWheel);

        Assert.Equal(30 * 9, palette.Colors.Distinct().Count());
        Assert.Contains(Color32.White, palette.Colors);
        // The sum of the channels may never fall from one shade to the next, since a sorted strip
        // must equal the strip itself.
        Assert.All(palette.Colors.Chunk(9), strip => Assert.Equal(strip.OrderBy(shade => shade.R + shade.G + shade.B), strip));
    }

    /// <summary>
    /// The built-in sizes are the minimum: 18 by 9 for the panel and 30 by 9 for the wheel. One
    /// column or one row too few and the file is ignored, while a larger one is accepted.
    /// </summary>
    [Theory]
    [InlineData(BuiltInPalettes.MainFile, 18, 9, true)]
    [InlineData(BuiltInPalettes.MainFile, 20, 12, true)]
    [InlineData(BuiltInPalettes.MainFile, 17, 9, false)]
    [InlineData(BuiltInPalettes.MainFile, 18, 8, false)]
    [InlineData(BuiltInPalettes.WheelFile, 30, 9, true)]
    [InlineData(BuiltInPalettes.WheelFile, 29, 9, false)]
    public void AFileReplacesTheBuiltInImageOnlyIfItHasColoursEnough(string file, int columns, int rows, bool used)
    {
        game.World.Files.Write(file, Coordinates(columns, rows));
        bool wheel = file == BuiltInPalettes.WheelFile;

        var palette = Read(wheel ? ColorsFromTexture.ForWheel : ColorsFromTexture.ForPanel);

        var builtIn = wheel ? BuiltInPalettes.Wheel : BuiltInPalettes.Main;
        // The last column that the built-in image has, since a file that is too narrow would lack
        // exactly this one.
        int last = builtIn.Width - 1;
        var strip = Enumerable.Range(0, 9).Select(row => used ? new Color32((byte)last, (byte)row, 0) : builtIn.At(last, row));
        Assert.Equal(strip, palette.GetColorStripForId(last));
        // Extra columns are kept but extra rows are not: a file of 20 by 12 gives 20 times 9
        // colours.
        Assert.Equal((used ? columns : builtIn.Width) * 9, palette.Colors.Length);
    }

    [Fact]
    public void AFileThatIsNoImageIsPassedOver()
    {
        // Sixty bytes hold the PNG signature and header but not the end of the file, so it starts
        // like an image and breaks off.
        game.World.Files.Write(BuiltInPalettes.MainFile, Coordinates(18, 9).AsSpan(0, 60));

        Assert.Same(BuiltInPalettes.Main, Read(ColorsFromTexture.ForPanel).SourceTex);
    }

    [Fact]
    public void SamplingStepsSkipPixelsAndMissingShadesAreClear()
    {
        var palette = Read(() => new ColorsFromTexture(PaletteImage.Decode(Coordinates(5, 5))!) { xStep = 2, yStep = 3 });

        // A step of 2 reads columns 0, 2 and 4, so strip 2 is column 4. A step of 3 finds rows 0
        // and 3 among five, and the other seven of the nine shades stay clear.
        Assert.Equal([new(4, 0, 0), new(4, 3, 0), .. new Color32[7]], palette.GetColorStripForId(2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPicksNeverRepeatUnlessThereIsOnlyOneColour(int colours)
    {
        game.World.Files.Write(BuiltInPalettes.BackgroundFile, Coordinates(colours, 1));
        var palette = Read(ColorsFromTexture.ForBackground);

        var picks = Enumerable.Range(0, 20).Select(_ => palette.GetUniqueRandomColor()).ToList();

        // Compares each pick with the next. With two colours they have to alternate, and with one
        // a repeat cannot be avoided.
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.Equal(colours == 1, pair.First == pair.Second));
    }

    [Fact]
    public void HueSaturationAndBrightnessConvertBothWays()
    {
        Assert.Equal(new Vector3(0.5f, 1, 1), HsbRgb.RGB_to_HSB(new Color32(0, 255, 255)));
        Assert.Equal(Vector3.Zero, HsbRgb.RGB_to_HSB(new Color32(0, 0, 0)));
        // Converts each wheel colour there and back, and no channel may be off by even one.
        Assert.All(BuiltInPalettes.Wheel.Pixels, color => Assert.Equal(color, HsbRgb.HSB_to_RGB(HsbRgb.RGB_to_HSB(color))));
        // The result lies across the hue circle: red turns to cyan, and the strongest channel
        // rises from 200 to 220.
        Assert.Equal(new Color32(5, 220, 220), ColorSet.LighterColor(new Color32(200, 0, 0), 5));
    }

    /// <summary>A PNG in which red tells a pixel's column and green its row from the bottom.</summary>
    private static byte[] Coordinates(int columns, int rows) =>
        new PaletteImage(columns, rows, [.. Enumerable.Range(0, columns * rows).Select(i => new Color32((byte)(i % columns), (byte)(rows - 1 - i / columns), 0))]).ToPng();

    /// <summary>
    /// The component is made inside Stage and handed out through the captured variable, which is
    /// set by the time Stage returns.
    /// </summary>
    private ColorsFromTexture Read(Func<ColorsFromTexture> make)
    {
        ColorsFromTexture palette = null!;
        game.Stage(() => palette = new Node("Palette").Add(make()));
        return palette;
    }
}
