namespace HueGarden.Game.Painting;

/// <summary>Fills the wheel's two rings from its palette. Each colour comes twice, on opposite sides of the main ring.</summary>
public sealed class ColorWheelController : SceneSingleton<ColorWheelController>
{
    public const int MainSectors = 60;
    public const int SmallSectors = ColorsFromTexture.stripLength;

    private const float SectorValue = 20;

    public required PieChart MainPie { get; init; }

    /// <summary>The ring of shades, the lightest first.</summary>
    public required PieChart SmallPie { get; init; }

    public required ColorsFromTexture CFT { get; init; }

    public static void InitializePie(PieChart pie, int Sectors)
    {
        var values = new ChartData1D();
        for (int column = 0; column < Sectors; column++) values[column] = SectorValue;
        pie.SetValues(values);
        pie.SetTotalColors(Sectors);
    }

    public Color32 ColorAt(int column, int shade) => CFT.GetColorForIdAndPosition(column % (MainSectors / 2), shade);

    public void SetSmallPieColors(int id)
    {
        for (int shade = 0; shade < SmallSectors; shade++) SmallPie.SetColorPrecise(SmallSectors - 1 - shade, ColorAt(id, shade));
        SmallPie.RefreshColors();
    }

    /// <summary>A shade of a column, whose shades the small ring shows from now on.</summary>
    public Color32 GetBigPieColor(int id, int shade)
    {
        SetSmallPieColors(id);
        return ColorAt(id, shade);
    }

    public Color32 GetBigPieColor(int id) => MainPie.total_colors[id];

    protected override void OnStart()
    {
        InitializePie(MainPie, MainSectors);
        InitializePie(SmallPie, SmallSectors);
        for (int column = 0; column < MainSectors; column++) MainPie.SetColorPrecise(column, ColorAt(column, ColorsFromTexture.BaseShade));
        MainPie.RefreshColors();
        SetSmallPieColors(0);
    }
}
