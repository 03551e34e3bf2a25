/*
 * Tests painting with a finger, from the fall-off of a single dab to strokes, colour changes,
 * overlapping regions and the hint ring. Most tests open a drawing with Begin, touch it at points
 * given in the drawing's coordinates, let game time pass and then read colours back from the
 * screen. Time has to be run after a touch, because the effects show only in later frames. Two
 * tests do without a picture: one paints a bare mesh, the other calls the gap search directly.
 */
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Painting;

public sealed class BrushTests : PaintingTest
{
    /// <summary>
    /// One region that fills the drawing, so that a touch anywhere inside it can leave paint.
    /// </summary>
    private static readonly string Square = Drawing("""<rect class="cls-1" width="1000" height="1000"/>""");

    [Fact]
    public void ADabFallsOffTowardsItsRimAndAddsUp()
    {
        // Four points at 0, 10.6, 15 and 15.1 from the dab's centre, with no triangles, as only
        // the vertex colours matter.
        var mesh = new Mesh([new(0, 0), new(15 / MathF.Sqrt(2), 0), new(15, 0), new(15.1f, 0)], []);
        mesh.SetColor(default);
        Game.Stage(() =>
        {
            var node = new Node("Shape");
            node.Add(new MeshVisual(mesh, new Material()));
            node.Add(new BlobbyPaintable { FillColor = Red });
        });
        var brush = Game.World.Find<BlobbyPaintable>()!;

        brush.ApplyPaint(default, 1, 15, Red);
        // Strength falls in a straight line to zero at the radius of 15. At 10.6 the remainder is
        // 1 - 0.707 = 0.293, and 0.293 of 255 is 75.
        Assert.Equal([255, 75, 0, 0], mesh.Colors.Select(color => color.A));
        brush.ApplyPaint(default, 1, 15, Red);
        // A second dab adds its 75 to make 150, while the centre stays at the limit of 255.
        Assert.Equal([255, 150, 0, 0], mesh.Colors.Select(color => color.A));
    }

    [Fact]
    public void AStrokeIsJoinedButTwoTapsAreNot()
    {
        Begin(Square);
        Game.Tap(Player.OnScreen(new Vector2(110, 210)));
        Game.Tap(Player.OnScreen(new Vector2(890, 210)));
        // With a single frame for the whole way, the finger is never reported in between, so paint
        // in the middle can come only from joining the points.
        Game.Drag(Player.OnScreen(new Vector2(110, 810)), Player.OnScreen(new Vector2(890, 810)), frames: 1);
        Game.Run(1);

        // Paint lowers the green channel. It is still high halfway between the two taps, but low
        // on the path of the stroke.
        Assert.True(Seen(500, 210).G > 200);
        Assert.True(Seen(580, 810).G < 90);
        Assert.Equal(5, Player.Region.hitpointHistory[0]!.Count);
    }

    [Fact]
    public void AStrokeJustOutsideAThinShapePaintsItButATouchOnAButtonDoesNot()
    {
        Begin(Drawing("""<rect class="cls-1" x="100" y="500" width="800" height="4"/>"""));
        var (min, max) = Player.RegionOnScreen();

        // The stroke ends on the shape but starts on a button, and where it starts decides.
        Game.Drag(Game.CenterOf(Game.Shown("BackButton")!), min);
        Assert.Equal(0, Player.Region.total_points_covered);

        // This stroke runs 70 pixels off the edge of a shape only 4 units high, and still
        // completes it.
        Game.Drag(new Vector2(min.X, min.Y - 70), new Vector2(max.X, min.Y - 70));
        Game.Step(4);
        Assert.True(Player.Region.AlreadyPainted);
    }

    [Theory]
    [InlineData("PaletteButton", "COLOR_2_2")]
    [InlineData("ColorButton", "ArtistSwatch")]
    [InlineData("ColorButton", null)]
    public void AStrokeThatBeginsOnThePaletteTheTrayOrAMessageBoxPaintsNothing(string opener, string? control)
    {
        Begin(Square);
        // Without this preference the tray button brings up a message box, which the case without
        // a control needs.
        if (control is null) Game.World.Prefs.Delete(ColorTrayManager.ExplainedKey);
        TapAndSettle(opener);
        // With the box open, the stroke starts 40 pixels inside the region's corner, where it
        // would paint if the box did not hold it back.
        var start = control is null ? Player.RegionOnScreen().Min + new Vector2(40) : Game.CenterOf(Game.Shown(control)!);
        Assert.True(control is not null || MessageBox.Current is not null);

        Game.Drag(start, Player.RegionOnScreen().Center);
        Game.Step(4);

        Assert.Equal(0, Player.Region.total_points_covered);
    }

    [Fact]
    public void AColourChangeReachesAllPaintOfTheRegionButNoFinishedOne()
    {
        Begin(House);
        Game.Tap(Player.OnScreen(new Vector2(350, 570)));
        Controller.ChangeColor(Green, 0);
        // The region has two separate windows. The first was tapped before the change to green and
        // this one after it, yet both must end up green.
        Game.Tap(Player.OnScreen(new Vector2(640, 570)));
        Game.Tap(Player.OnScreen(new Vector2(345, 572)));
        Game.Tap(Player.OnScreen(new Vector2(645, 572)));
        Game.Run(1);
        Assert.Equal([Green, Green], [Seen(350, 570), Seen(640, 570)]);

        Player.PaintRegion();
        // Blue is requested anew in each of 50 frames after the finish, so a single moment in
        // which the finished region still took a colour would be caught.
        for (int frame = 0; frame < 50; frame++)
        {
            Controller.ChangeColor(Blue, 0);
            Game.Step();
        }
        Assert.Equal(Green, (Color32)Controller.PaintObjects[0].color);
        Game.Run(0.1);
        Assert.Equal(Green, Seen(350, 570));
    }

    [Fact]
    public void TheCurrentRegionShowsThroughWhatLiesOnItAndSinksBackWhenDone()
    {
        Begin(House);
        Player.PaintRegion();
        Player.PaintRegion();
        Player.WaitUntilReady();
        Game.Tap(Player.OnScreen(new Vector2(350, 570)));
        Game.Run(1);

        var mixed = Seen(350, 570);
        // The blue region lies beneath the red window. While it is being painted, the screen shows
        // a blend with more blue than red, but with clearly more red than the blue paint has by
        // itself.
        Assert.True(mixed.B > mixed.R && mixed.R > Blue.R + 30, $"{mixed} should be blue paint with a hint of the red window.");

        Player.PaintRegion();
        Game.Run(2);
        Assert.Equal(Red, Seen(350, 570));
    }

    [Fact]
    public void ThreeIdleSecondsBringARingToTheLastGap()
    {
        Begin(Square);
        Game.Release(Player.Scribble(0.72f));
        // With this much still unpainted, even more than three idle seconds bring no ring.
        Game.Run(3.1);
        Assert.False(Controller.HelperCircleCreated);

        // Paints along the bottom edge but stops at 700, which leaves the gap in the lower right
        // corner where the ring is expected.
        Game.Drag(Player.OnScreen(new Vector2(0, 940)), Player.OnScreen(new Vector2(700, 940)));
        Game.Run(2);
        Game.Press(Player.OnScreen(new Vector2(310, 310)));
        // A finger resting on the picture does not count as idle: no ring comes in these 3
        // seconds, but it is there 1 second after the finger lifts.
        Game.Run(3);
        Assert.False(Controller.HelperCircleCreated);
        Game.Release(Player.OnScreen(new Vector2(310, 310)));
        Game.Run(1);

        var ring = Game.Shown("Hint ring")!;
        Assert.True(ring.Position is { X: > 820, Y: > 860 }, $"The ring is at {ring.Position}.");
        Assert.Single(Game.Sounds, "_draw_advice");
        Game.SaveScreen("hint");

        Player.PaintRegion();
        Assert.True(ring.IsDestroyed);
    }

    [Fact]
    public void TheGapWithMostPointsWinsAndATieGoesToTheFirst()
    {
        // The two points near 100 form one gap and outnumber the single point at 0. Its centre is
        // their middle, 100.75.
        Assert.Equal(new(new Vector2(100.75f, 0), 1.5f), Gaps.Largest([new(0, 0), new(100, 0), new(101.5f, 0)], 1));
        Assert.Equal(new(Vector2.Zero, 1), Gaps.Largest([new(0, 0), new(100, 0)], 1));
        // No points give a radius of -1, which a caller can tell from any real gap.
        Assert.Equal(-1, Gaps.Largest([], 1).radius);
    }
}
