/*
 * Checks the geometry, drawing and robustness of SmoothLine, which joins straight segments with
 * arcs at its inner points. Line builds one from plain coordinates, with a node for each point,
 * and the tests set renderLengthFromStart to choose how much is drawn, then step the game so that
 * the line is rebuilt. Results are read from the segments, circles and mesh, or as screen colours
 * through ColorAt.
 */
using CsCheck;
using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Shell;

public sealed class SmoothLineTests : IDisposable
{
    private const float Radius = 10;
    private static readonly Vector2[] Corner = [new(-40, 0), new(20, 0), new(20, 70)];

    private readonly HeadlessGame game = new();

    public SmoothLineTests() => game.Stage(() => { });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void RoundsACornerThroughItsPointWhicheverWayItTurns(int up)
    {
        // Multiplying y by -1 mirrors the corner, so the same path turns the other way.
        var line = Line([.. Corner.Select(point => point * new Vector2(1, up))]);
        var rider = line.lineLayers![0].targetPoint = new Node("Rider");
        // A length beyond the end is cut to the line's own, so the rider stops at the last point.
        line.renderLengthFromStart = float.MaxValue;
        game.Step();

        var arc = Assert.Single(line.circles);
        // A right angle takes a quarter circle: a radius of 10 gives a length of about 15.71. The
        // middle of the arc lies on the corner point itself, so the line passes through it instead
        // of cutting inside.
        Assert.Equal(MathF.PI / 2 * Radius, arc.length, 0.001f);
        Near(new Vector2(20, 0), arc.getPointByValue(arc.length / 2));
        Near(line.segments[0].endPosition, arc.getPointByValue(0));
        Near(line.segments[1].startPosition, arc.getPointByValue(arc.length));
        Near(new Vector2(20, 70 * up), rider.WorldPosition.XY());
        Assert.Equal(line.length, line.points[^1].pathDistance);

        line.renderLengthFromStart = line.points[1].pathDistance;
        game.Step();
        Near(new Vector2(20, 0), rider.WorldPosition.XY());
        // Halfway round the arc the direction is midway between 0 and 90 degrees, or 0 and -90
        // when mirrored. Wrap puts the expected angle in one range whichever way the line turns.
        Assert.Equal(Angles.Wrap(45 * up), rider.Angle, 1f);
    }

    [Fact]
    public void APointOnAStraightStretchLeavesTheLineStraight()
    {
        var line = Line([new(0, -40), new(0, 0), new(0, 40)]);
        line.renderLengthFromStart = float.MaxValue;
        game.Step();

        Assert.Equal(80, line.length, 0.001f);
        Assert.All(line.renderPonts, point => Assert.Equal(0, point.X, 0.001f));
        Near(new Vector2(0, 40), line.endPosition);
    }

    [Fact]
    public void TheTesterDrawsTheLineBackAndForthAndLightsThePassedCorners()
    {
        var line = Line([new(-40, -70), new(35, -50), new(-30, 0), new(30, 30), new(-20, 80)]);
        var sparks = line.points[1].transformObject.Add(new Particles(new ParticleStyle((DrawnSprite)Icons.Star) { Rate = 20, Speed = (10, 20), Size = (3, 5) }) { StartColor = Theme.Amber });
        line.Node.Add(new Tester());
        game.Run(1);
        Vector2 early = line.segments[0].GetPointByLength(15), late = line.segments[2].GetPointByLength(15);
        Assert.Equal((false, Theme.Accent, Theme.Paper), (sparks.Emitting, ColorAt(early), ColorAt(late)));

        game.RunUntil(() => line.renderLengthFromStart > line.length - 1);
        Assert.Equal((true, Theme.Accent), (sparks.Emitting, ColorAt(late)));
        game.Step(draw: () => game.SaveScreen("smooth-line"));
        // The sparks go out once the line has drawn back past their corner. The early spot lies
        // well before that corner and is still covered, so the paper colour seen there afterwards
        // comes from Destroy.
        game.RunUntil(() => !sparks.Emitting);

        line.Destroy();
        Assert.Equal(Theme.Paper, ColorAt(early));
    }

    [Fact]
    public void ItsTextureRunsAlongTheLineAndScrollsWithTheOffset()
    {
        Color32 red = new(255, 0, 0), blue = new(0, 0, 255);
        using var stripes = Texture.FromPixels(1, 4, [red, red, blue, blue]);
        // At 1/40 per unit the stripes repeat every 40 units, so distance 10 falls at 0.25, in the
        // red half, and 30 at 0.75, in the blue. An offset of 0.5 swaps them, as 1.25 wraps round
        // to 0.25.
        var layer = new SmoothLine.LineLayer { material = { MainTexture = stripes }, uvSegmentsPerUnits = 1 / 40f };
        var line = Line(Corner);
        (line.lineLayers, line.renderLengthFromStart) = ([layer], 45);
        game.Step();
        Assert.Equal((red, blue), (At(10), At(30)));

        layer.uvOffsetY = 0.5f;
        game.Step();
        Assert.Equal((blue, red), (At(10), At(30)));

        Color32 At(float distance) => ColorAt(line.segments[0].GetPointByLength(distance));
    }

    [Fact]
    public void NoInputGivesANonFiniteVertex()
    {
        // Zero stands twice and so is drawn more often, which makes coinciding points likelier.
        // 1e30 is finite, but its square overflows a float, and 1e-40 is below the smallest normal
        // one.
        float[] awkward = [0, 0, 1, -5, 20, 1e-40f, 1e-6f, 1e30f, float.MinValue, float.NaN, float.PositiveInfinity];
        var odd = Gen.Int[0, awkward.Length - 1].Select(i => awkward[i]);
        Gen.Select(Gen.Select(odd, odd, (x, y) => new Vector2(x, y)).Array[0, 5], odd, odd, odd, odd).Sample((points, radius, drawn, step, thickness) =>
        {
            game.World.MakeCurrent();
            var line = Line(points, radius);
            var layer = line.lineLayers![0];
            (line.renderLengthFromStart, line.circleSegmentStep, layer.thicknessTop, layer.uvSegmentsPerUnits) = (drawn, step, thickness, thickness);
            game.Step();
            // Fewer than three points give an empty mesh; three or more must give vertices even
            // when the values are not finite.
            Assert.Equal(points.Length < 3, layer.mesh!.Vertices.Length == 0);
            Assert.All(layer.mesh.Vertices.Concat(layer.mesh.Uvs!), v => Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y)));
            // The samples share one game, so they run on one thread and each removes its line
            // before the next.
            line.Node.Destroy();
        }, iter: 500, threads: 1);
    }

    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private static SmoothLine Line(Vector2[] points, float radius = Radius) => new Node("Line").Add(new SmoothLine
    {
        points = [.. points.Select(point => new SmoothLine.Point { radios = radius, transformObject = new Node("Point") { Position = point.WithZ() } })],
        lineLayers = [new() { material = new Material(Material.Flat) { Color = Theme.Accent }, thicknessTop = 2, thicknessBottom = 2 }],
    });

    private Color ColorAt(Vector2 point) => game.ColorAt(game.World.Camera.WorldToScreen(point));
}
