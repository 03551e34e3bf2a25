/*
 * Turns, flicks and taps the colour wheel through simulated fingers and checks where it stops and
 * which paint results. Sector(n) is a screen point n columns from the indicator, so a tap there
 * adds n to the current column, modulo 60. Each column spans 6 degrees and rests at its middle, 6n
 * + 3, which is why column 3 stands at 21 degrees.
 */
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

public sealed class WheelTests : ColourChoiceTest
{
    private int[] ShownDots => [.. Enumerable.Range(0, 9).Where(shade => Wheel.Dots[shade].Alpha > 0)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADraggedSectorStaysUnderTheFingerAndSnapsToTheIndicator(bool tablet)
    {
        Begin(tablet);
        Vector2 from = Sector(3), to = Sector(0) + new Vector2(20, 0);

        Game.Press(from);
        for (int i = 1; i <= 20; i++)
        {
            var finger = Vector2.Lerp(from, to, i / 20f);
            Game.Move(finger);
            // Measured in the wheel's own space, the finger must stay near 21 degrees, the middle
            // of the column it took hold of, while the wheel turns beneath it.
            Assert.InRange(PieChart.Angle(Vector2.UnitY, Wheel.Node.ToLocal(finger.WithZ()).XY()), 20.5f, 21.5f);
        }
        Game.Step();
        // Dragging alone does not change the paint; the colour is taken after the finger lifts.
        // Going from column 0 to 3 gives the three ticks counted below.
        Assert.Equal(Designed[0], Paint);
        Game.Release(to);
        Game.Run(0.3);

        Assert.Equal(21, Wheel.Node.Angle, 0.001f);
        Assert.Equal((3, 1), (Played("wheeltick"), Played("shadechoose")));
        Assert.Equal(WheelColor(3), Game.ColorAt(Sector(0) + new Vector2(0, 44)));
        Assert.Equal(WheelColor(3), FinishRegion());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void AFlickCoastsOnAndPaintsWithTheColourWhereItStops(float liftedAbove)
    {
        Begin();
        TapSector(1);

        // 5.6 degrees a frame for four frames, and nine times that in coasting, less the tail that is cut off.
        Game.Press(Sector(-2));
        // Four moves turn the wheel by 22.4 degrees and coasting adds up to 50.4, together about
        // twelve columns of 6 degrees: 1 - 12 + 60 = 49. Leaving the wheel upwards from the second
        // move on must not alter that.
        for (int i = 1; i <= 4; i++) Game.Move(Sector(-2) + new Vector2(100 * i, i > 1 ? liftedAbove : 0));
        Game.Release(Sector(-2) + new Vector2(400, liftedAbove));
        Game.Step(38);
        Assert.True(Wheel.after_mode);
        Game.Run(0.2);

        Assert.Equal((49, TouchRotate.AngleOf(49)), (Wheel.current, Wheel.Node.Angle));
        Assert.Equal(WheelColor(19), FinishRegion());
    }

    [Fact]
    public void ATapStopsACoastingWheel()
    {
        Begin();
        Game.Drag(Sector(3), Sector(-3), frames: 3);
        Game.Step(3);

        Game.Tap(Sector(2));
        // The column is read right after the tap, since where the wheel was caught is not fixed; a
        // second later it must still be there.
        int column = Wheel.current;
        Game.Run(1);

        Assert.Equal((TouchRotate.AngleOf(column), WheelColor(column)), (Wheel.Node.Angle, Paint));
    }

    [Fact]
    public void TapsChooseAColourAndStepThroughItsShades()
    {
        Begin();
        Assert.Empty(ShownDots);

        TapSector(-2);
        Assert.Equal(WheelColor(58), Paint);
        TapSector(0);
        Assert.Equal(WheelColor(58, 5), Paint);
        Press("Shade8");
        Assert.Equal(WheelColor(58, 8), Paint);
        // A tap on the indicator steps the shade and wraps from 8 to 0. The next tap keeps shade 0
        // and moves to column 58 + 4 - 60 = 2.
        TapSector(0);
        TapSector(4);

        Assert.Equal(WheelColor(2, 0), Paint);
        Assert.Equal([0], ShownDots);
        Assert.All([1, 4, 8], shade => Assert.Equal(WheelColor(2, shade), Game.ColorAt(Game.CenterOf(Game.Shown($"Shade{shade}")!))));
    }

    [Fact]
    public void TheBrushAndTheWheelKeepOutOfEachOthersWay()
    {
        Begin();

        Game.Drag(Sector(0), Player.RegionOnScreen().Center);
        Game.Run(0.5);
        Assert.Equal(0, Player.Region.total_points_covered);

        // Read afresh here, because the first drag has turned the wheel.
        var (paint, angle) = (Paint, Wheel.Node.Angle);
        Game.Drag(Player.RegionOnScreen().Center, Sector(3) - new Vector2(0, 40), frames: 30);
        Game.Run(1);
        Assert.Equal((paint, angle), (Paint, Wheel.Node.Angle));
    }

    /// <summary>
    /// 45 and 357 are exact middles of columns 7 and 59, and 359.9 must stay in column 59 instead
    /// of rounding up to a sixtieth.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(45, 7)]
    [InlineData(357, 59)]
    [InlineData(359.9f, 59)]
    public void AnAngleReadsAsTheNearestColumn(float angle, int column) => Assert.Equal(column, TouchRotate.ColumnAt(angle));
}
