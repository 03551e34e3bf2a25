/*
 * Checks how a drawing's text becomes a Picture: shapes joined into regions, colours looked up in
 * the style rules, and the frame taken from the view box or else from the shapes. The cases go
 * through Picture.Read or call the PictureText helpers it is compared with, and Markup lets them
 * use single quotes.
 */
using System.Globalization;
using HueGarden.Game.Shapes;
using static HueGarden.Tests.Shapes.Drawings;

namespace HueGarden.Tests.Shapes;

public class PictureTests
{
    [Fact]
    public void RunsOfOneClassBecomeRegionsFromTheTopDown()
    {
        var picture = Picture.Read(Markup("""
            <svg viewBox='0 0 1024 768'><style>.cls-3{fill:#112233;}.cls-5{fill:#445566;}</style>
            <path class='cls-3' d='M1 0'/><path class='cls-5' d='M2 0'/><path class='cls-3' d='M3 0M4 0'/><path class='cls-3-x' d='M5 0'/>
            <path d='M6 0'/><path class='cls--1' d='M7 0'/></svg>
            """));

        Assert.Equal((Vector2.Zero, new Vector2(1024, 768)), (picture.Origin, picture.Size));
        // The last shape comes first. Shapes 7 and 6 have no usable class and share the grey;
        // "cls-3-x" counts as class 3 and joins 4 and 3. Shape 1 has that class too, but 2 lies
        // between, so it starts a region of its own.
        Assert.Equal(
            [(PictureText.MidGrey, "7 6"), (0x112233u, "5 4 3"), (0x445566u, "2"), (0x112233u, "1")],
            picture.Regions.Select(region => (region.Color, string.Join(' ', region.Outlines.Select(outline => outline[0].X)))));
    }

    /// <summary>
    /// The number must match whole, so class 1 passes over ".cls-12". Eight hex digits lose their
    /// last two, and a fill that cannot be read gives the grey.
    /// </summary>
    [Theory]
    [InlineData(".cls-12{fill:#000000}.cls-1{fill:#A1b2C3;}", 0xA1B2C3)]
    [InlineData(".cls-1{fill:#f0a}.cls-1{fill:red}", 0xFF00AA)]
    [InlineData(".cls-1{fill:#11223380}", 0x112233)]
    [InlineData(".cls-1{fill:cornflowerblue;opacity:1}", 0x6495ED)]
    [InlineData(".cls-1{fill:lightgrey}", 0xD3D3D3)]
    [InlineData(".cls-1{fill:black}", 0)]
    [InlineData(".cls-1{fill:url(#a)}", PictureText.MidGrey)]
    [InlineData(".cls-1{fill:#12", PictureText.MidGrey)]
    [InlineData("", PictureText.MidGrey)]
    public void AClassTakesItsColourFromItsFirstRule(string style, uint expected) => Assert.Equal(expected, PictureText.GetColorFromSVG(style, 1));

    /// <summary>
    /// The line from -5,2 to 15,12 gives a frame of 20 by 10. A point with an infinite coordinate
    /// is left out entirely, its 9 included, and a side without extent becomes 1.
    /// </summary>
    [Theory]
    [InlineData("<svg viewBox='0 0 0 50'><line x1='-5' y1='2' x2='15' y2='12'/>", -5, 2, 20, 10)]
    [InlineData("<svg viewBox='0 0 1e99 50'><path d='M3 4h6L1e99 9'/>", 3, 4, 6, 1)]
    [InlineData("<svg viewBox='5 5 50 50'><path d='M3 4'/>", 3, 4, 1, 1)]
    [InlineData("<svg viewBox='0 0 50'>", 0, 0, 1, 1)]
    public void WithoutAUsableViewBoxTheShapesFrameThePicture(string svg, float x, float y, float width, float height)
    {
        var picture = Picture.Read(Markup(svg));

        Assert.Null(PictureText.GetSVGViewBox(Markup(svg)));
        Assert.Equal((new Vector2(x, y), new Vector2(width, height)), (picture.Origin, picture.Size));
    }

    [Fact]
    public void ADecimalCommaLocaleChangesNothing()
    {
        var original = CultureInfo.CurrentCulture;
        // With the point as group separator, parsing by the current culture would read "1.5" as
        // 15.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            var picture = Picture.Read(Markup("<svg viewBox='0 0 1.5 2.5'><line x1='1.5' transform='translate(0 2.5e0)'/>"));
            Assert.Equal((new Vector2(1.5f, 2.5f), new Vector2(1.5f, 2.5f)), (picture.Size, picture.Regions[0].Outlines[0][0]));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }
}
