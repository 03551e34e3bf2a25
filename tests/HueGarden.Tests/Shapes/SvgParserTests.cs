/*
 * Pins down what SvgParser makes of markup: which elements give records, how transforms, fills and
 * attributes are read, and what a shape takes over from its groups. Most cases write single quotes
 * and pass through Markup, as the parser itself only accepts double ones. Describe turns the
 * records back into document order, whereas Records leaves them last shape first, so tests that
 * use it directly must reverse them or expect that order.
 */
using System.Globalization;
using HueGarden.Game.Shapes;
using static HueGarden.Tests.Shapes.Drawings;

namespace HueGarden.Tests.Shapes;

public class SvgParserTests
{
    // The colour keywords, written with "gray", and one "grey" spelling. Drawings saved with other names get black.
    private const string ColourNames = """
        aliceblue=F0F8FF antiquewhite=FAEBD7 aqua=00FFFF aquamarine=7FFFD4 azure=F0FFFF beige=F5F5DC bisque=FFE4C4 black=000000
        blanchedalmond=FFEBCD blue=0000FF blueviolet=8A2BE2 brown=A52A2A burlywood=DEB887 cadetblue=5F9EA0 chartreuse=7FFF00
        chocolate=D2691E coral=FF7F50 cornflowerblue=6495ED cornsilk=FFF8DC crimson=DC143C cyan=00FFFF darkblue=00008B darkcyan=008B8B
        darkgoldenrod=B8860B darkgray=A9A9A9 darkgreen=006400 darkkhaki=BDB76B darkmagenta=8B008B darkolivegreen=556B2F darkorange=FF8C00
        darkorchid=9932CC darkred=8B0000 darksalmon=E9967A darkseagreen=8FBC8F darkslateblue=483D8B darkslategray=2F4F4F
        darkturquoise=00CED1 darkviolet=9400D3 deeppink=FF1493 deepskyblue=00BFFF dimgray=696969 dimgrey=696969 dodgerblue=1E90FF
        firebrick=B22222 floralwhite=FFFAF0 forestgreen=228B22 fuchsia=FF00FF gainsboro=DCDCDC ghostwhite=F8F8FF gold=FFD700
        goldenrod=DAA520 gray=808080 green=008000 greenyellow=ADFF2F honeydew=F0FFF0 hotpink=FF69B4 indianred=CD5C5C indigo=4B0082
        ivory=FFFFF0 khaki=F0E68C lavender=E6E6FA lavenderblush=FFF0F5 lawngreen=7CFC00 lemonchiffon=FFFACD lightblue=ADD8E6
        lightcoral=F08080 lightcyan=E0FFFF lightgoldenrodyellow=FAFAD2 lightgray=D3D3D3 lightgreen=90EE90 lightpink=FFB6C1
        lightsalmon=FFA07A lightseagreen=20B2AA lightskyblue=87CEFA lightslategray=778899 lightsteelblue=B0C4DE lightyellow=FFFFE0
        lime=00FF00 limegreen=32CD32 linen=FAF0E6 magenta=FF00FF maroon=800000 mediumaquamarine=66CDAA mediumblue=0000CD
        mediumorchid=BA55D3 mediumpurple=9370DB mediumseagreen=3CB371 mediumslateblue=7B68EE mediumspringgreen=00FA9A
        mediumturquoise=48D1CC mediumvioletred=C71585 midnightblue=191970 mintcream=F5FFFA mistyrose=FFE4E1 moccasin=FFE4B5
        navajowhite=FFDEAD navy=000080 oldlace=FDF5E6 olive=808000 olivedrab=6B8E23 orange=FFA500 orangered=FF4500 orchid=DA70D6
        palegoldenrod=EEE8AA palegreen=98FB98 paleturquoise=AFEEEE palevioletred=DB7093 papayawhip=FFEFD5 peachpuff=FFDAB9 peru=CD853F
        pink=FFC0CB plum=DDA0DD powderblue=B0E0E6 purple=800080 red=FF0000 rosybrown=BC8F8F royalblue=4169E1 saddlebrown=8B4513
        salmon=FA8072 sandybrown=F4A460 seagreen=2E8B57 seashell=FFF5EE sienna=A0522D silver=C0C0C0 skyblue=87CEEB slateblue=6A5ACD
        slategray=708090 snow=FFFAFA springgreen=00FF7F steelblue=4682B4 tan=D2B48C teal=008080 thistle=D8BFD8 tomato=FF6347
        turquoise=40E0D0 violet=EE82EE wheat=F5DEB3 white=FFFFFF whitesmoke=F5F5F5 yellow=FFFF00 yellowgreen=9ACD32
        """;

    /// <summary>
    /// A negative height is kept, so the rectangle runs from 2 up to -2, while a zero size gives no
    /// record. The last of two equal attributes wins, and "10px", "NaN" and "50%" count as 0. A
    /// coordinate without a partner is dropped. Shapes within defs or within another path are
    /// skipped, and a stray closing tag or a self-closed group changes nothing for what follows.
    /// The "scale(3)" has no effect because it stands after the path's d.
    /// </summary>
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

    /// <summary>
    /// These texts do not pass through Markup, so the single quotes reach the parser as they are.
    /// Null stands for an empty list of records.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<path d='M1 1'/>")]
    [InlineData("\0<line />")]
    public void NoTextSingleQuotesAndTextAfterANulGiveNothing(string? svg) => Assert.Null(SvgParser.SvgParse(svg));

    /// <summary>
    /// The point is 1,1. In the first case it is scaled to 2,2 and then moved to 12,2; the other
    /// order would give 22,2. Numbers beyond those needed are ignored, as is a matrix with only
    /// five, and a last bracket may stay open. An empty "scale()" scales to 0, which leaves just
    /// the shift: 4,0.
    /// </summary>
    [Theory]
    [InlineData("translate(10 0) scale(2)", "12,2")]
    [InlineData("translate(10-20)", "11,-19")]
    [InlineData("translate(1 2 3),scale(.5.25)", "1.5,2.25")]
    [InlineData("matrix(1 2 3 4 5 6)", "9,12")]
    [InlineData("matrix(2 0 0 2 5) rotate(45) scale(3", "3,3")]
    [InlineData("translate(4em) scale()", "4,0")]
    public void TransformsActFromRightToLeft(string transform, string expected) =>
        Assert.Equal(expected, Describe($"<path transform=\"{transform}\" d=\"M1 1\"/>"));

    /// <summary>
    /// The top byte is the opacity: 0.5 of 255 is cut down to 127, or 7F, and values outside 0 to 1
    /// are clamped. "none" keeps the colour and sets the opacity to 0, so red becomes 00FF0000. A
    /// colour that is not understood gives opaque black, and a fill after a style item without a
    /// colon is not applied.
    /// </summary>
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
    public void ColourNamesAreTheKeywordsInTheGraySpellingAndNoOthers()
    {
        var named = ColourNames.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToList();
        string[] unknown = ["grey", "darkgrey", "lightgrey", "slategrey", "darkslategrey", "lightslategrey", "rebeccapurple", "transparent", "window"];
        var fills = named.Select(pair => pair[0]).Concat(unknown).Select(name => $"<line fill='{name}'/>");

        // Reversed into document order so that the colours line up with the names; the mask drops
        // the opacity.
        var colours = Records(Markup(string.Concat(fills))).AsEnumerable().Reverse().Select(record => record.fillColor & 0xFFFFFF);

        // Guards the table itself, since a pair lost from it would shrink the test unnoticed.
        Assert.Equal(141, named.Count);
        Assert.Equal(named.Select(pair => uint.Parse(pair[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture)).Concat(unknown.Select(_ => 0u)), colours);
    }

    [Fact]
    public void ShapesInheritFromTheirGroupAndNeverFromASibling()
    {
        var records = Records(Markup("""
            <g id='g' class='cls-1' style='fill:none;stroke:#0f0' stroke-width='3' transform='scale(2)'>
              <line id='own' class='cls-2' fill='red' stroke-opacity='.5'/><path d='M0 0' class='late'/>
            </g><line />
            """));

        // The last line stands outside the group and shows the defaults. The path takes its id,
        // class and stroke from the group, since "late" comes after its d. The first line
        // overrides the id, class and fill but keeps the green stroke at its own half opacity. The
        // width of 3 is doubled by the group's scale.
        Assert.Equal(
            [("", "none", true, false, 0u, 1f), ("g", "cls-1", false, true, 0xFF00FF00, 6f), ("own", "cls-2", true, true, 0x7F00FF00u, 6f)],
            records.Select(r => (r.id, r.polyClass, r.hasFill, r.hasStroke, r.strokeColor, r.strokeWidth)));
    }

    /// <summary>
    /// After 500 closing tags the second line must be back in the outer group. Had some of the
    /// levels not been counted, it would get another class.
    /// </summary>
    [Fact]
    public void DeepNestingUnwindsToWhereItBegan()
    {
        string nest = string.Concat(Enumerable.Repeat("<g class='inner'>", 500)) + "<line />" + string.Concat(Enumerable.Repeat("</g>", 500));

        Assert.Equal(["outer", "inner"], Records(Markup($"<g class='outer'>{nest}<line /></g>")).Select(r => r.polyClass));
    }

    /// <summary>
    /// With 126 attributes before it, the class is the 127th and is kept. With 127 it is one too
    /// many and is dropped, which leaves the default "none".
    /// </summary>
    [Theory]
    [InlineData(126, "last")]
    [InlineData(127, "none")]
    public void AnElementKeeps127Attributes(int before, string expected) =>
        Assert.Equal(expected, Records(Markup($"<line {string.Concat(Enumerable.Repeat("a='' ", before))}class='last'/>"))[0].polyClass);
}
