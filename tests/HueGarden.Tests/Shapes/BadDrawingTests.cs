/*
 * Feeds broken, random and oversized markup to the SVG parser and the picture reader, and checks
 * that what comes back is finite, bounded and usable. Two properties are sampled with CsCheck: one
 * on loose pieces of markup in any order, one on a well-formed drawing that is cut and spliced.
 * The remaining tests aim at particular ways to make the parser run away.
 */
using CsCheck;
using HueGarden.Game.Shapes;
using HueGarden.Packer;

namespace HueGarden.Tests.Shapes;

public class BadDrawingTests
{
    /// <summary>
    /// The well-formed drawing that gets damaged. Its numbers run together in places where an edit
    /// easily changes their meaning: "3.5.5" is 3.5 and 0.5, and the arc's "011 1" is the flags 0
    /// and 1, then the end point 1,1.
    /// </summary>
    private const string Sound = """
        <svg viewBox="0 0 100 80"><defs><style>.cls-1{fill:#f00;}.cls-2{fill:teal}</style></defs>
        <g transform="matrix(1 0 0 1 2 3) scale(2)" style="fill:#123;opacity:.5"><circle class="cls-1" cx="5" r="9"/>
        <path class="cls-2" d="M1 1c1-2 3.5.5 5 6s1e1 2 3 4q1 2 3 4t5 6a1 1 0 011 1h2v3zl1 1"/></g>
        <rect class="cls-1" width="5" height="6"/><polygon points="0,0 1,0 1,1"/><line x2="4"/></svg>
        """;

    /// <summary>
    /// What an edit puts in. The empty string makes the edit a plain removal.
    /// </summary>
    private static readonly Gen<string> Splinter = Gen.OneOf(
        Gen.Char.Select(c => c.ToString()),
        Gen.OneOf("", "\"", "<", ">", "/", "(", ")", ":", ";", "#", "-", ".", "e", " ", "z", "C", "1e38", "-9e999", "1e-60", "99999999999999999999", "</g>", "<g>"));

    // Pieces of markup, path data and numbers in any order: unclosed tags, deep groups, huge and non-finite values.
    private static readonly Gen<string> Soup = Gen.OneOf(
        Gen.OneOf(
            "<g>", "</g>", "<g transform=\"", "<defs>", "</defs>", "<path d=\"", "<circle r=\"", "<rect width=\"1\" height=\"", "<line/>",
            "<polygon points=\"", "\"", "/>", ">", "<", "<!--", " style=\"", "fill:", "opacity:", ";", " class=\"cls-", "matrix(", "scale(",
            "translate(", ")", "M", "m", "Z", "z", "L", "C", "s", "Q", "t", "A", "a", "h", "V", "1e38", "-9e999", "1e-60", "0.5.5", "1e-5",
            "99999999999999999999", "0", "1", "-2", ".", ",", " "),
        Gen.Char.Select(c => c.ToString()))
        .Array[0, 400].Select(string.Concat);

    [Fact]
    public void AnyTextGivesTheSameRecordsEveryTimeWithPointsBoundedByItsLength() =>
        Soup.Sample(text =>
        {
            var records = Drawings.Records(text);

            Assert.Equal(Drawings.Describe(text), Drawings.Describe(text));
            Assert.All(records, record => Assert.NotEmpty(record.pts));
            // A text of 400 characters may give up to 3,040,000 points. The sum is taken in long,
            // so it cannot wrap round and slip under the limit.
            Assert.InRange(records.Sum(record => (long)record.npts), 0, 3_000_000 + 100L * text.Length);
        }, iter: 2000, threads: 2);

    [Fact]
    public void AMangledOrCutOffDrawingIsStillReadCheckedAndDrawn() =>
        Gen.Select(Gen.Select(Gen.Int[0, Sound.Length], Gen.Int[0, 4], Splinter).Array[0, 12], Gen.Int[0, Sound.Length * 3])
            .Select((edits, length) =>
            {
                string text = Sound;
                // Edits apply in turn, each to the result of the last, so a position may lie past
                // the end of a shortened text. Take and Skip allow that, and the splinter is then
                // appended.
                foreach (var (at, removed, splinter) in edits)
                    text = string.Concat(text.Take(at).Concat(splinter).Concat(text.Skip(at + removed)));
                // Lengths run to three times the drawing's own, and one beyond the end cuts
                // nothing, so many texts stay whole.
                return text[..Math.Min(length, text.Length)];
            })
            .Sample(text =>
            {
                var file = new PictureFile("mangled.svg", text);
                var picture = file.Picture;

                // The comparisons are false for NaN, so this rules it out along with infinity.
                Assert.True(picture.Size is { X: > 0 and <= float.MaxValue, Y: > 0 and <= float.MaxValue });
                Assert.True(float.IsFinite(picture.Origin.X) && float.IsFinite(picture.Origin.Y));
                Assert.All(picture.Regions.SelectMany(region => region.Outlines), Assert.NotEmpty);
                Assert.Equal(picture.Regions.Count == 0, PictureCheck.Problems(file).Any(problem => problem.Reason == "no shapes"));
                Assert.NotEmpty(PicturePacker.Thumbnail(picture, 8));
            }, iter: 3000, threads: 2);

    /// <summary>
    /// At 4096 points each, which a lone circle of radius 1e30 gets, 20,000 circles would come to
    /// nearly 82 million. The limit of 5 million holds only if many of them get fewer.
    /// </summary>
    [Theory]
    [InlineData("<path d='M0 0Q1e9 1e9 0 1", "t1 1", "'/>", 1)]
    [InlineData("<path d='M0 0Q1e99 0 0 1", "t1 1", "'/>", 1)]
    [InlineData("", "<circle r='1e30'/>", "", 20_000)]
    [InlineData("<line style='", "style:", "'/>", 1)]
    public void ATextBuiltToExplodeKeepsItsRecordsWithinBounds(string start, string repeated, string end, int records)
    {
        var parsed = Drawings.Records(Drawings.Markup(start + string.Concat(Enumerable.Repeat(repeated, 20_000)) + end));

        Assert.Equal(records, parsed.Count);
        Assert.InRange(parsed.Sum(path => path.npts), 1, 5_000_000);
    }

    /// <summary>
    /// A tolerance of 0 and int.MaxValue levels take away both usual ends to the halving of a
    /// curve. A stack overflow cannot be caught in .NET and would end the whole test run.
    /// </summary>
    [Fact]
    public void AnImpossibleToleranceDoesNotOverflowTheStack() =>
        Assert.NotNull(SvgParser.SvgParse(Drawings.Path("M0 0Q5 5 9 0"), 0, int.MaxValue));
}
