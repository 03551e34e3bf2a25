/*
 * Checks Triangulator by properties of its meshes, since one outline can be cut into triangles in
 * many right ways. The tests compare signed area, coverage at probe points, index ranges and
 * triangle shape. Corners turns the flat index list into triangles; Turn measures them, and Side
 * and Winding build on Turn to place a point against an edge or a whole outline. Triangles are
 * expected to have a positive Turn, so one wound the other way lowers the area sum.
 */
using CsCheck;

namespace HueGarden.Tests.Engine;

public sealed class TriangulatorTests
{
    [Theory]
    [InlineData(0, new float[] { })]
    [InlineData(0, new float[] { 3, 3 })]
    [InlineData(0, new float[] { 0, 0, 1, 1, 2, 2, 5, 5 })]
    [InlineData(16, new float[] { 0, 0, 0, 0, 2, 0, 4, 0, 4, 4, 0, 4, 0, 0 })] // repeated and collinear points
    [InlineData(16, new float[] { 0, 0, 4, 0, float.NaN, 1, 4, 4, 1e30f, 2, 0, 4, 0, float.NegativeInfinity })]
    [InlineData(16, new float[] { 0, 0, 4, 0, 4, 4, 0, 4, 0, 0, 4, 0, 4, 4, 0, 4 })] // twice around
    [InlineData(8, new float[] { 0, 0, 4, 4, 4, 0, 0, 4 })] // a bow tie
    [InlineData(12, new float[] { 0, 0, 4, 0, 4, 4, 0, 4, 0, 0, 1, 1, 1, 3, 3, 3, 3, 1, 1, 1 })] // a hole, reached by a slit
    public void OddOutlinesAreFilledToTheirAreaAtAnySize(double area, float[] coordinates)
    {
        foreach (float scale in (float[])[1, 0.0025f, 250_000])
        {
            // The shift moves the shape off the origin before scaling, so the result can't lean on
            // coordinates that start at zero.
            Vector2[] outline = [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0] + 1, pair[1] - 7) * scale)];

            // Turn is twice the area, and area grows with the square of the scale. Dividing by 2
            // and twice by scale brings a 4 by 4 square back to 16 at each size, so one tolerance
            // serves all three.
            Assert.Equal(area, Corners(Triangulator.Triangulate(outline)).Sum(t => Turn(t.A, t.B, t.C)) / 2 / scale / scale, 0.001);
        }
    }

    // Few distinct coordinates give the touching and overlapping edges that trip triangulators up.
    [Fact]
    public void GeneratedOutlinesAreCoveredExactlyOnceWhereverTheyWind()
    {
        Gen<Vector2> lattice = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 5], (x, y) => new Vector2(x, y) * 20);
        Gen<Vector2> anywhere = Gen.Select(Gen.Int[0, 99_999], Gen.Int[0, 99_999], (x, y) => new Vector2(x, y) / 1000);
        Gen<Vector2[]> points = Gen.OneOf(lattice.Array[3, 25], anywhere.Array[3, 25]);

        Gen.Select(points, points, Gen.Bool, anywhere.Array[40]).Sample((outline, interior, refine, probes) =>
        {
            Triangulation mesh = Triangulator.Triangulate(outline, interior, refine);

            // The input points come first in Vertices, in order and with duplicates kept; vertices
            // added by refining may only follow them.
            Assert.Equal([.. outline, .. interior], mesh.Vertices[..(outline.Length + interior.Length)]);
            foreach (Vector2 probe in probes)
            {
                // A probe too near an edge could be counted on either side of it.
                int[] sides = [.. Corners(mesh).Select(t => Math.Min(Side(t.A, t.B, probe), Math.Min(Side(t.B, t.C, probe), Side(t.C, t.A, probe))))];
                // The smallest side is 1 inside a triangle, -1 outside it and 0 on its rim. A
                // probe with nonzero winding must lie in exactly one triangle, however often the
                // outline runs round it.
                if (!sides.Contains(0))
                    Assert.Equal(Winding(outline, probe) == 0 ? 0 : 1, sides.Count(side => side > 0));
            }
        }, iter: 500, threads: 1);
    }

    [Fact]
    public void AnyNumbersAtAllGiveAMeshOfFiniteVertices()
    {
        Gen<float> number = Gen.OneOf(Gen.Float, Gen.Float.Special, Gen.Float[-2e9f, 2e9f], Gen.Float[-1, 1]);
        Gen<Vector2[]> points = Gen.Select(number, number, (x, y) => new Vector2(x, y)).Array[0, 30];

        Gen.Select(points, points, Gen.Bool).Sample((outline, interior, refine) =>
        {
            Triangulation mesh = Triangulator.Triangulate(outline, interior, refine);

            Assert.All(mesh.Vertices, vertex => Assert.True(float.IsFinite(vertex.X) && float.IsFinite(vertex.Y)));
            Assert.All(mesh.Triangles, index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
        }, iter: 1000, threads: 1);
    }

    [Fact]
    public void AHopelessScribbleIsFilledAsAWhole()
    {
        var random = new Random(1);
        Vector2[] scribble = [.. Enumerable.Range(0, 3000).Select(_ => new Vector2(random.NextSingle(), random.NextSingle()))];

        Assert.InRange(Corners(Triangulator.Triangulate(scribble)).Sum(t => Turn(t.A, t.B, t.C)) / 2, 0.95, 1);
    }

    [Fact]
    public void EveryInteriorPointIsUsedAndTheTrianglesStaySmall()
    {
        Vector2[] lattice = [.. Enumerable.Range(0, 121).Select(i => new Vector2(i % 11, i / 11))];

        Triangulation mesh = Triangulator.Triangulate([new(0, 0), new(0, 10), new(10, 10), new(10, 0)], lattice);

        // The four outline corners repeat lattice points, so 125 vertices go in but only 121
        // distinct indices may be used.
        Assert.Equal(lattice.Length, mesh.Triangles.Distinct().Count());
        // Half a unit square has squared sides 1, 1 and 2, which add up to 4.
        Assert.All(Corners(mesh), t => Assert.Equal(4, (t.A - t.B).LengthSquared() + (t.B - t.C).LengthSquared() + (t.C - t.A).LengthSquared()));
    }

    [Fact]
    public void RefiningBreaksUpTheSliversOfADisc()
    {
        Vector2[] disc = [.. Enumerable.Range(0, 64).Select(i => 100 * new Vector2(MathF.Cos(MathF.Tau * i / 64), MathF.Sin(MathF.Tau * i / 64)))];

        foreach ((Vector2 a, Vector2 b, Vector2 c) in Corners(Triangulator.Triangulate(disc, refine: true)))
        {
            float[] edges = [.. new[] { (a - b).Length(), (b - c).Length(), (c - a).Length() }.Order()];
            // The smallest angle lies between the two longest edges, and its sine is Turn divided
            // by their product. It can't exceed 60 degrees; the extra 0.1 allows for rounding.
            Assert.InRange(double.RadiansToDegrees(Math.Asin(Turn(a, b, c) / (edges[1] * edges[2]))), 19.9, 60.1);
        }
    }

    private static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Corners(Triangulation mesh) =>
        mesh.Triangles.Chunk(3).Select(t => (mesh.Vertices[t[0]], mesh.Vertices[t[1]], mesh.Vertices[t[2]]));

    /// <summary>
    /// Twice the signed area, positive when a, b, c run counterclockwise with y up. Widening to
    /// double before subtracting keeps large float coordinates from losing digits.
    /// </summary>
    private static double Turn(Vector2 a, Vector2 b, Vector2 c) => ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    /// <summary>
    /// Turn divided by the edge length is the distance from the line, so points within 0.001 of it
    /// count as 0.
    /// </summary>
    private static int Side(Vector2 a, Vector2 b, Vector2 point) =>
        Math.Abs(Turn(a, b, point)) <= 0.001 * (a - b).Length() ? 0 : Math.Sign(Turn(a, b, point));

    /// <summary>
    /// Adds 1 for each upward and -1 for each downward edge that passes to the right of the point.
    /// For (2, 2) in a counterclockwise square from 0 to 4 only the right edge counts, giving 1.
    /// </summary>
    private static int Winding(Vector2[] outline, Vector2 point) => outline.Select((a, i) =>
    {
        Vector2 b = outline[(i + 1) % outline.Length];
        // The same strict comparison at both ends makes a corner level with the point count once,
        // and a level edge not at all.
        int direction = (b.Y > point.Y ? 1 : 0) - (a.Y > point.Y ? 1 : 0);
        return direction * Turn(a, b, point) > 0 ? direction : 0;
    }).Sum();
}
