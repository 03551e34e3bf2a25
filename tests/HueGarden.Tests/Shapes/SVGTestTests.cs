/*
 * Tests the SVGTest drawing bench in a headless game: the shapes it builds from SVG text, the
 * paint they take from a stroke, a PaintObject used by itself, and the two generators of random
 * points. Stage flips the bench's Y axis because SVG counts downwards, and OnScreen flips it in
 * the same way, so the tests can give points in the drawing's own coordinates.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Painting;
using HueGarden.Game.Shapes;

namespace HueGarden.Tests.Shapes;

public sealed class SVGTestTests : IDisposable
{
    private const string Drawing = """
        <svg><style>.cls-1{fill:#ff0000;}.cls-2{fill:#0000ff;}</style>
        <rect class="cls-1" x="-50" y="-50" width="100" height="50"/><circle class="cls-2" cx="0" cy="-25" r="10"/>
        <rect class="cls-1" x="-50" y="30" width="100" height="50"/><line class="cls-1" x1="0" y1="90" x2="40" y2="90"/></svg>
        """;

    /// <summary>
    /// An L whose two arms are 10 thick, leaving an empty notch that its bounding box would cover.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(40, 0), new(40, 10), new(10, 10), new(10, 40), new(0, 40)];
    private static readonly Color32 Red = new(255, 0, 0), Blue = new(0, 0, 255);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no paint carries over from one to
    /// another.
    /// </summary>
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStrokePaintsEachShapeThatItCrossesInItsOwnColour()
    {
        var bench = Stage(Drawing);
        // Children stand last shape first: the line, the lower rectangle, the circle, the upper
        // rectangle.
        Assert.Equal([Red, Red, Blue, Red], bench.Node.Children.Select(shape => (Color32)shape.Require<BlobbyPaintable>().FillColor));

        game.Drag(OnScreen(-45, -25), OnScreen(45, -25));
        game.SaveScreen("drawing-bench");
        // The stroke runs at y = -25, through the upper rectangle and the circle. The lower
        // rectangle spans 30 to 80, so its middle at 55 is still white.
        Assert.Equal([Red, Blue, Color32.White], new[] { OnScreen(-30, -25), OnScreen(0, -25), OnScreen(0, 55) }.Select(game.ColorAt));
    }

    [Fact]
    public void ADrawingWithoutShapesBuildsNothing() => Assert.Empty(Stage("<svg></svg>").Node.Children);

    [Fact]
    public void APaintObjectTakesPaintOnlyWhileItIsEnabled()
    {
        // The empty drawing adds no shapes; the bench only lends its shaders and its node.
        var bench = Stage("");
        var region = new SVGTest.PaintObject(bench.paintShader, bench.regularShader, bench.outlineShader, Red, bench.Node);
        region.AddMesh(MeshOf(Ell), 100, Ell);
        region.CreateMemberObjects(0);
        region.EnableForPainting();
        Assert.Equal(0, region.PercentagePainted);

        game.Drag(OnScreen(2, 5), OnScreen(38, 5));
        float painted = region.PercentagePainted;
        Assert.InRange(painted, 60, 240);

        region.DisableForPainting();
        // This runs down the other arm, which has no paint yet, so a region still taking paint
        // would show a higher percentage. Its member node must have no children left either.
        game.Drag(OnScreen(5, 2), OnScreen(5, 38));
        Assert.Equal((painted, 0), (region.PercentagePainted, region.members[0].Children.Count));
    }

    [Fact]
    public void RandomPointsLieInsideTheMeshAndAFlatOneGetsNone()
    {
        foreach (var generate in new[] { SVGTest.GeneratePointsInsideMesh, SVGTest.GeneratePointsInsideMeshAlternative })
        {
            var points = generate(MeshOf(Ell), 200, new Random(1));
            // Inside the L the smaller coordinate is at most 10, while a point in the notch, such
            // as 25,25, gives 25.
            Assert.Equal(200, points.Count(point => MathF.Min(point.X, point.Y) is >= 0 and <= 10));
            // Two points enclose no area, so there is nowhere to put the 10 points asked for.
            Assert.Empty(generate(MeshOf([new(0, 0), new(5, 5)]), 10, new Random(1)));
        }
    }

    private static Mesh MeshOf(Vector2[] outline)
    {
        var (vertices, triangles) = Triangulator.Triangulate(outline);
        return new Mesh(vertices, triangles);
    }

    private SVGTest Stage(string svg)
    {
        game.Stage(() => new Node("Bench") { Scale = new Vector3(1, -1, 1) }.Add(new SVGTest { svgData = svg }));
        game.World.Camera.Background = Theme.PaleAccent;
        return game.World.Find<SVGTest>()!;
    }

    private Vector2 OnScreen(float x, float y) => game.World.Camera.WorldToScreen(new Vector2(x, -y));
}
