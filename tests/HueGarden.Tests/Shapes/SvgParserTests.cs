using HueGarden.Game.Shapes;
using static HueGarden.Tests.Shapes.Drawings;

namespace HueGarden.Tests.Shapes;

public class SvgParserTests
{
    [Theory]
    [InlineData("<rect width='3' x='1' y='2' height='-4' rx='1'/>", "1,2 4,2 4,-2 1,-2 z")]
    [InlineData("<line x1='9' x1='1' y2='1e1'></line>", "1,0 0,10")]
    [InlineData("<line x1='10px' y1='NaN' x2=' .5 ' y2='50%'/>", "0,0 0.5,0")]
    [InlineData("<polygon points='0,0 10,0 10,10 7 '/><polyline points='1-2.5.5 x'/>", "0,0 10,0 10,10 z | 1,-2.5 0.5,0")]
    [InlineData("<rect width='0' height='5'/><circle/><rect width='5,' height='5'/><polyline points='1'/><path d=''/>", "")]
    [InlineData("<ellipse rx='5' ry='5'/><LINE /><line/><line x1='1'", "")]
    [InlineData("<?xml version='1.0'?><!-- <line /> --><title>a > b</title>< line display='none'/>", "0,0 0,0")]
    [InlineData("<g transform='scale(2)'><defs><line /><g></g></g></defs><path d='M1 1'/>", "2,2")]
    [InlineData("<path d='M1 1'><path d='M2 2'></path><path d='M3 3'/>", "1,1 | 3,3")]
    [InlineData("</g><g transform='scale(2)'/><path d='M1 1' transform='scale(3)'/>", "1,1")]
    [InlineData("<g transform='translate(10)'><line x2='1' transform='scale(2)'/></g><path d='M1 1'/>", "10,0 12,0 | 1,1")]
    public void ElementsGiveTheirRecords(string svg, string expected) => Assert.Equal(expected, Describe(Markup(svg)));

    [Theory]
    [InlineData(null)]
    [InlineData("<path d='M1 1'/>")]
    [InlineData("\0<line />")]
    public void NoTextSingleQuotesAndTextAfterANulGiveNothing(string? svg) => Assert.Null(SvgParser.SvgParse(svg));

    [Theory]
    [InlineData("translate(10 0) scale(2)", "12,2")]
    [InlineData("translate(10-20)", "11,-19")]
    [InlineData("translate(1 2 3),scale(.5.25)", "1.5,2.25")]
    [InlineData("matrix(1 2 3 4 5 6)", "9,12")]
    [InlineData("matrix(2 0 0 2 5) rotate(45) scale(3", "3,3")]
    [InlineData("translate(4em) scale()", "4,0")]
    public void TransformsActFromRightToLeft(string transform, string expected) =>
        Assert.Equal(expected, Describe($"<path transform=\"{transform}\" d=\"M1 1\"/>"));

    [Theory]
    [InlineData("", 0xFF000000)]
    [InlineData("fill=' #f0a'", 0xFFFF00AA)]
    [InlineData("fill='#ff0000' fill-opacity='0.5'", 0x7FFF0000)]
    [InlineData("fill='LawnGreen' opacity='7'", 0xFF7CFC00)]
    [InlineData("fill='darkseagreen' opacity='-1'", 0x008FBC8F)]
    [InlineData("fill='dimgrey'", 0xFF696969)]
    [InlineData("fill='grey'", 0xFF000000)]
    [InlineData("fill='window'", 0xFF000000)]
    [InlineData("fill='rgb(1,2,3)'", 0xFF000000)]
    [InlineData("fill='red' style=' fill : none ;'", 0x00FF0000)]
    [InlineData("style='oops;fill:none '", 0xFF000000)]
    public void FillsAreReadWithTheirOpacity(string attributes, uint expected) =>
        Assert.Equal(expected, SvgParser.SvgParse(Markup($"<line {attributes}/>"))!.fillColor);

    [Fact]
    public void ShapesInheritFromTheirGroupAndNeverFromASibling()
    {
        var records = Records(Markup("""
            <g id='g' class='cls-1' style='fill:none;stroke:#0f0' stroke-width='3' transform='scale(2)'>
              <line id='own' class='cls-2' fill='red' stroke-opacity='.5'/><path d='M0 0' class='late'/>
            </g><line />
            """));

        Assert.Equal(
            [("", "none", true, false, 0u, 1f), ("g", "cls-1", false, true, 0xFF00FF00, 6f), ("own", "cls-2", true, true, 0x7F00FF00u, 6f)],
            records.Select(r => (r.id, r.polyClass, r.hasFill, r.hasStroke, r.strokeColor, r.strokeWidth)));
    }

    [Fact]
    public void DeepNestingUnwindsToWhereItBegan()
    {
        string nest = string.Concat(Enumerable.Repeat("<g class='inner'>", 500)) + "<line />" + string.Concat(Enumerable.Repeat("</g>", 500));

        Assert.Equal(["outer", "inner"], Records(Markup($"<g class='outer'>{nest}<line /></g>")).Select(r => r.polyClass));
    }

    [Theory]
    [InlineData(126, "last")]
    [InlineData(127, "none")]
    public void AnElementKeeps127Attributes(int before, string expected) =>
        Assert.Equal(expected, Records(Markup($"<line {string.Concat(Enumerable.Repeat("a='' ", before))}class='last'/>"))[0].polyClass);
}
