namespace HueGarden.Game.Painting;

/// <summary>The colours of a palette image: a file in the data folder if there is a usable one, else the built-in image.</summary>
public sealed class ColorsFromTexture(PaletteImage builtIn) : Behaviour
{
    public const int stripLength = 9;

    /// <summary>The place in a strip of the colour itself; darker shades lie below it, lighter ones above.</summary>
    public const int BaseShade = 4;

    private int previous_color = -1;

    public PaletteImage SourceTex { get; private set; } = builtIn;

    /// <summary>The palette file's name in the data folder; empty if the built-in image is always used.</summary>
    public string PNGpath { get; init; } = "";

    public int xStep { get; init => field = Math.Max(1, value); } = 1;
    public int yStep { get; init => field = Math.Max(1, value); } = 1;

    /// <summary>A file with fewer colours, or fewer shades of each, is passed over.</summary>
    public (int Colors, int Shades) Needs { get; init; } = (1, 1);

    /// <summary>The sampled colours, column by column, each from the bottom up. Filled when the behaviour wakes.</summary>
    public Color32[] Colors { get; private set; } = [];

    public static ColorsFromTexture ForBackground() => new(BuiltInPalettes.Background) { PNGpath = BuiltInPalettes.BackgroundFile };

    public static ColorsFromTexture ForPanel() => WithAllShades(BuiltInPalettes.Main, BuiltInPalettes.MainFile);

    public static ColorsFromTexture ForWheel() => WithAllShades(BuiltInPalettes.Wheel, BuiltInPalettes.WheelFile);

    public bool PaletteFileExists(string PNGName) => File.Exists(Files.PathOf(PNGName));

    /// <summary>Makes the file the source, unless it is missing, unreadable, no image or too small.</summary>
    public void LoadPicImageFromPath(string PNGname)
    {
        try
        {
            if (PaletteImage.Decode(File.ReadAllBytes(Files.PathOf(PNGname))) is { } image
                && ColumnsOf(image) >= Needs.Colors && RowsOf(image) >= Needs.Shades) SourceTex = image;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // The built-in image serves just as well.
        }
    }

    /// <summary>A new array of the colour's nine shades, darkest first; those that the image lacks are clear.</summary>
    public Color32[] GetColorStripForId(int id)
    {
        var strip = new Color32[stripLength];
        for (int position = 0; position < stripLength; position++) strip[position] = GetColorForIdAndPosition(id, position);
        return strip;
    }

    public Color32 GetColorForIdAndPosition(int id, int position)
    {
        int rows = RowsOf(SourceTex);
        return position < rows ? Colors[id * rows + position] : default;
    }

    /// <summary>Never the same entry twice running, unless there is only one.</summary>
    public Color32 GetUniqueRandomColor() => Colors[previous_color = Random.NextOtherThan(previous_color, Colors.Length)];

    protected override void OnAwake()
    {
        if (PNGpath != "" && PaletteFileExists(PNGpath)) LoadPicImageFromPath(PNGpath);
        int rows = RowsOf(SourceTex);
        Colors = new Color32[ColumnsOf(SourceTex) * rows];
        for (int i = 0; i < Colors.Length; i++) Colors[i] = SourceTex.At(i / rows * xStep, i % rows * yStep);
    }

    private static ColorsFromTexture WithAllShades(PaletteImage image, string file) => new(image) { PNGpath = file, Needs = (image.Width, stripLength) };

    private int ColumnsOf(PaletteImage image) => (image.Width + xStep - 1) / xStep;

    private int RowsOf(PaletteImage image) => Math.Min(stripLength, (image.Height + yStep - 1) / yStep);
}
