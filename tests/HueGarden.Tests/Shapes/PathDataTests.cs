/*
 * Checks how path data turns into points: the commands, the current point they leave behind,
 * mirrored curve controls, the flattening of curves and the reading of numbers. Most cases compare
 * the text from Drawings.Describe, while those about point counts and exact values read the
 * parser's record directly.
 */
using System.Globalization;
using CsCheck;
using HueGarden.Game.Shapes;

namespace HueGarden.Tests.Shapes;

public class PathDataTests
{
    /// <summary>
    /// Even a straight curve is halved once and each half gives its midpoint, hence 7.5 and 22.5
    /// between 0 and 30. An arc gives no point of its own but moves the current point: after one
    /// that ends at 20,10, "l1 1" leads to 21,11.
    /// </summary>
    [Theory]
    [InlineData("M0 0L10 0ZM20 0L30 0", "0,0 10,0 z | 20,0 30,0")]
    [InlineData("m1 1 10 10,10-20h5v5H0V0", "1,1 11,11 21,-9 26,-9 26,-4 0,-4 0,0")]
    [InlineData("M0 0C10 0 20 0 30 0", "0,0 7.5,0 22.5,0 30,0")]
    [InlineData("M0 0q8 0 16 0", "0,0 4,0 12,0 16,0")]
    [InlineData("7 7M0 0L5", "0,0")]
    [InlineData("M0 0L5H6", "0,0 5,0")]
    // Where numbers end.
    [InlineData("M0.5.5 25e-1-1E+1", "0.5,0.5 2.5,-10")]
    [InlineData("M1e +-3 5. .", "0,0 5,0")]
    // The current point after a move, a close and an arc.
    [InlineData("M10 10h5m1 1h1", "10,10 15,10 | 16,11 17,11")]
    [InlineData("M10 10h5v5zm1 1h1", "10,10 15,10 15,15 z | 11,11 12,11")]
    [InlineData("M10 10h5v5zzl0-3z", "10,10 15,10 15,15 z | 10,10 10,7 z")]
    [InlineData("M10 10A5 5 0 0 1 20 10l1 1", "10,10 21,11")]
    [InlineData("M10 10a5 5 0 0110 0l1 1", "10,10 21,11")]
    [InlineData("M1 1za5 5 0 0 1 9 9", "1,1 z")]
    public void CommandsGiveTheirPoints(string data, string expected) => Assert.Equal(expected, Drawings.Describe(Drawings.Path(data)));

    /// <summary>
    /// After a C that ends at 100,100 with its second control at 50,90, the mirrored control is
    /// 150,110. After a curve of the other kind, a line or a close, the current point serves as the
    /// control.
    /// </summary>
    [Theory]
    [InlineData("M0 0C0 50 50 90 100 100s50-80 100 0", "M0 0C0 50 50 90 100 100C150 110 150 20 200 100")]
    [InlineData("M0 0Q50 90 100 0t100 0T300 0", "M0 0Q50 90 100 0Q150-90 200 0Q250 90 300 0")]
    [InlineData("M0 0Q50 90 100 0S150 80 200 0", "M0 0Q50 90 100 0C100 0 150 80 200 0")]
    [InlineData("M0 0C0 50 50 90 100 0T200 0", "M0 0C0 50 50 90 100 0Q100 0 200 0")]
    [InlineData("M0 0Q50 90 100 0h9T200 0", "M0 0Q50 90 100 0h9Q109 0 200 0")]
    [InlineData("M5 5Q50 90 100 0zT200 0", "M5 5Q50 90 100 0zM5 5Q5 5 200 0")]
    public void SmoothCurvesReflectOnlyACurveOfTheirOwnKind(string smooth, string spelledOut) =>
        Assert.Equal(Drawings.Describe(Drawings.Path(spelledOut)), Drawings.Describe(Drawings.Path(smooth)));

    // This parabola's pieces stray by 256 / 4^level from their chords.
    [Theory]
    [InlineData(0.9f, 12, 32)]
    [InlineData(4.5f, 12, 8)]
    [InlineData(0.9f, 4, 0)]
    public void CurvesAreHalvedUntilFlat(float tolerance, int levels, int midpoints)
    {
        // At tolerance 0.9, level 4 still strays by 1 and level 5 by 0.25, so 2^5 = 32 pieces give
        // a midpoint. At 4.5, level 3 strays by 4, which makes 8. With only 4 levels no piece gets
        // flat enough, and just the two ends remain.
        var path = SvgParser.SvgParse(Drawings.Path("M0 0Q50000 512 100000 0"), tolerance, levels)!;

        Assert.Equal(midpoints + 2, path.npts);
        Assert.All(path.pts.Chunk(2), p => Assert.Equal(1024 * (p[0] / 1e5) * (1 - p[0] / 1e5), p[1], 0.01));
    }

    /// <summary>
    /// Ten times the radius takes about three times the points, 23 at 100 and 71 at 1000, up to
    /// 4096 even for an infinite one. The comma in "1,000" is passed over: a radius of 1 would give
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("1", 3)]
    [InlineData("2", 4)]
    [InlineData("5", 6)]
    [InlineData("-10", 8)]
    [InlineData("50", 16)]
    [InlineData("100", 23)]
    [InlineData("1,000", 71)]
    [InlineData("1e30", 4096)]
    [InlineData("1e999", 4096)]
    public void ACirclesPointsGrowWithItsRadius(string radius, int points) =>
        Assert.Equal(points, SvgParser.SvgParse($"<circle r=\"{radius}\"/>")!.npts);

    [Fact]
    public void NumbersAreReadExactlyInAnyNotation() =>
        Gen.Select(Gen.Double[-1e6, 1e6], Gen.OneOf("R", "F0", "F3", "F9", "F20", "E5", "#.0###")).Sample((number, format) =>
        {
            // The "-1" follows without a space, so the number has to end at the sign.
            string text = number.ToString(format, CultureInfo.InvariantCulture);
            Assert.Equal((float)double.Parse(text, CultureInfo.InvariantCulture), SvgParser.SvgParse(Drawings.Path($"M{text}-1"))!.pts[0]);
        }, iter: 2000);
}
