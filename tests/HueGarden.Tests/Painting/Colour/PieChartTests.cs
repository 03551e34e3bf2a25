/*
 * Tests a ring-shaped chart: how values become sectors, which sector a tap selects, how sectors
 * are coloured and how settings out of range are treated. The constructor connects the values and
 * the selection callback before it places the chart on a canvas. Fill then changes the values and
 * steps a frame, after which sectors can be checked and points found with At be tapped.
 */
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

public sealed class PieChartTests : IDisposable
{
    private const float Radius = 400;

    private readonly HeadlessGame game = new();
    private readonly PieChart pie = new() { InnerRadius = 0.5f };
    private readonly ChartData1D values = new();
    private readonly List<int> selected = [];

    public PieChartTests()
    {
        pie.SetValues(values);
        pie.onSelectDelegate += selected.Add;
        // The hit area is the whole box, so taps in the hole or beyond the rim reach the chart as
        // well, and it has to turn them down itself.
        game.Stage(() => Canvas.Create().Child("Pie").Place(Anchor.Center, default, new Vector2(2 * Radius)).Add(pie).Ui.Hit = HitShape.Box);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sixty sectors of 6 degrees need two quads of 3 degrees each; nine sectors of 40 need eight
    /// quads of 5.
    /// </summary>
    [Theory]
    [InlineData(60, 6, 2)]
    [InlineData(9, 40, 8)]
    public void EqualValuesShareTheCircleInQuadsOfFiveDegreesAtMost(int count, float degrees, int quads)
    {
        Fill([.. Enumerable.Repeat(20f, count)]);

        Assert.Equal(count, pie.Sectors.Count);
        Assert.All(pie.Sectors, sector =>
        {
            Assert.Equal(sector.column * degrees, sector.start, 0.01f);
            Assert.Equal(quads, sector.quadsCount);
        });
    }

    [Theory]
    [InlineData(360, 45, 0.75f, 0)]
    [InlineData(360, 91, 0.75f, 2)]
    [InlineData(360, 359, 0.75f, 2)]
    [InlineData(-180, 340, 0.75f, 0)]
    [InlineData(-180, 200, 0.75f, 2)]
    [InlineData(-180, 90, 0.75f, null)]
    [InlineData(360, 0, 0.5f, null)]
    [InlineData(360, 0, 1, null)]
    public void ATapSelectsTheSectorUnderIt(float sweep, float degrees, float reach, int? column)
    {
        pie.ChartSize = sweep;
        // Sizes go by magnitude: of a total of 4, the first value takes 90 degrees and the -3
        // takes 270, while the zero gets nothing to tap. With a sweep of -180 they take 45 and 135
        // degrees the other way round, so 340 hits column 0 and 90 hits nothing.
        Fill(1, 0, -3);

        game.Tap(At(degrees, reach));

        Assert.Equal(column is { } hit ? [hit] : [], selected);
    }

    [Fact]
    public void APressThatEndsOnAnotherSectorOnlyMovesTheCursor()
    {
        Fill(1, 1, 1, 1);

        // The sectors meet at 90 degrees, so the press begins on column 0 and ends on column 1.
        game.Drag(At(80), At(100));

        Assert.Empty(selected);
        Assert.Equal(1, pie.cursor);
    }

    [Fact]
    public void SectorsHaveDefaultColoursUntilTheyAreGivenTheirOwn()
    {
        Fill(1, 1);
        Assert.Equal([new Color32(176, 46, 46), new Color32(91, 24, 24)], pie.VertexColors[..2]);
        pie.ChangeCursor(0, create: false);
        Assert.Equal(new Color32(255, 0, 0), pie.VertexColors[1]);

        pie.SetTotalColors(2);
        // Only column 1 is given a colour. Column 0 has none of its own now, so the background
        // shows through at 90 degrees.
        pie.SetColorPrecise(1, Color.Hex(0x2080F0));
        pie.RefreshColors();

        Assert.Equal(Color32.Hex(0x2080F0), game.ColorAt(At(270)));
        Assert.Equal((Color32)game.World.Camera.Background, game.ColorAt(At(90)));
    }

    [Fact]
    public void SettingsAndReadingsOutOfRangeDoNoHarm()
    {
        Fill(1, 2, 3, 4, 5, 6);

        (pie.InnerRadius, pie.StartAngle) = (0.99f, 400);

        // Both settings keep their earlier values, and the chart is not marked for rebuilding.
        Assert.Equal((0.5f, 0, false), (pie.InnerRadius, pie.StartAngle, pie.Dirty));
        // Six values end at index 5, so this reads one past the end and gets 0 and a logged
        // warning.
        Assert.Equal(0, values[6]);
        Assert.Contains("Warning: Invalid index!!", game.Log);
        values.KeepColumns(3);
        // Columns go from the front: 1 and 2 are dropped, which leaves the four values 3 to 6.
        Assert.Equal((4, 3), (values.Columns, values[0]));
    }

    private void Fill(params float[] row)
    {
        for (int i = 0; i < row.Length; i++) values[i] = row[i];
        // The chart takes up the new values during a frame, so sectors are out of date until this
        // step.
        game.Step();
    }

    /// <summary>
    /// The ring reaches from 0.5 to 1 times the radius, so the default of 0.75 is the middle of its
    /// band.
    /// </summary>
    private Vector2 At(float degrees, float reach = 0.75f) => game.CenterOf(pie.Node) + PieChart.Direction(degrees) * reach * Radius;
}
