/*
 * Checks how a drawing becomes regions, how the preview shows their order, and what happens when
 * loading fails or is interrupted. Player.Open or Player.HandOver passes in the drawing, and the
 * tests then inspect Controller.PaintObjects or play on to the end. Many inputs are degenerate on
 * purpose: they must still give a picture that can be finished, or a message that leads to the
 * menu. Loading silences the sound, so the volume has to return on each way out tested here.
 */
using HueGarden.Game;
using HueGarden.Game.Painting;
using HueGarden.Game.Shapes;

namespace HueGarden.Tests.Painting;

public sealed class LoadingTests : PaintingTest
{
    [Fact]
    public void RunsOfOneClassBecomeRegionsThatShareOutTheirDetailByArea()
    {
        Player.Open(Drawing("""
            <rect class="cls-3" width="50" height="50"/><rect class="cls-2" y="60" width="50" height="50"/>
            <rect class="cls-3" y="200" width="100" height="100"/><rect class="cls-3" y="400" width="300" height="100"/>
            """));

        // Neighbouring shapes of one class merge, and the regions come in reverse document order
        // because the last shape lies on top. The two blue shapes parted by the green one stay
        // separate.
        Assert.Equal([(2, Blue), (1, Green), (1, Blue)], Controller.PaintObjects.Select(region => (region.memberCount, region.InitialColor)));
        // Within the pair the later shape comes first: areas of 30000 and 10000 share the points 3
        // to 1. The 4 taken off are the rectangle's own corners.
        Assert.InRange(Controller.PaintObjects[0].detailedMeshes[0].Vertices.Length - 4, 522, 525);
        Assert.InRange(Controller.PaintObjects[0].detailedMeshes[1].Vertices.Length - 4, 172, 175);
    }

    /// <summary>
    /// The cases cover a line without length, points in a row, a crossing outline, a view box that
    /// is no numbers, and values beyond single precision, where 1e39 becomes infinite. At 50000000
    /// neighbouring floats are 4 apart, so a width of 8 is just two steps.
    /// </summary>
    [Theory]
    [InlineData("""<line class="cls-1" x1="10" y1="10" x2="900" y2="10"/><line class="cls-2" x1="5" y1="5" x2="5" y2="5"/>""", "0 0 1000 1000")]
    [InlineData("""<polygon points="0,0 100,100 200,200"/><polygon class="cls-2" points="0,0 90,90 90,0 0,90"/>""", "nonsense")]
    [InlineData("""<polygon class="cls-1" points="1e39,0 1e39,1e39 0,1e39"/><rect class="cls-2" width="1e30" height="5"/>""", "0 0 100 100")]
    [InlineData("""<rect class="cls-1" x="50000000" y="50000000" width="8" height="8"/>""", "0 0 10 10")]
    [InlineData("""<rect class="cls-1" width="0.01" height="0.02"/>""", "0 0 1e30 1e30")]
    public void EveryPictureThatOpensCanBeFinished(string shapes, string viewBox)
    {
        Player.Open(Drawing(shapes, viewBox));
        Assert.Equal(Enumerable.Range(0, Picture.Read(Drawing(shapes, viewBox)).Regions.Count), Controller.PaintObjects.Select(region => region.index));
        Game.Tap("StartButton");
        // Moving to the next region takes longer than the 1.2 seconds of a round, so some rounds
        // merely wait. The limit of 20 turns a picture that gets stuck into a failure instead of
        // an endless loop.
        for (int attempt = 0; attempt < 20 && !Controller.DrawingCompleted; attempt++)
        {
            Assert.True(Controller.Node.Parent!.Scale.X is > 0 and < float.PositiveInfinity, $"{Player.Region.index} is framed at {Controller.Node.Parent.Scale.X}.");
            if (Controller.ready_to_draw) Game.Release(Player.Scribble());
            Game.ColorAt(default);
            Game.Run(1.2);
        }

        Assert.True(Controller.DrawingCompleted);
        Player.WatchReplay();
        Assert.Single(Directory.GetFiles(Game.World.Files.PathOf("PlayerPNG")));
    }

    [Fact]
    public void ADegenerateTriangleHasNoAreaAndSpoilsNoSum()
    {
        // In single precision, Heron's product for these three points in a row comes out below zero.
        var (areas, total) = MeshSampling.AreaOf(new Mesh([new(0, 0), new(13.1f, 6.55f), new(148.03f, 74.015f), new(0, 10)], [0, 1, 2, 0, 2, 3]));

        Assert.InRange(areas[0], 0, 0.01f);
        // The second triangle has 10 * 148.03 / 2 = 740.15. The root of a negative product would
        // be NaN and spread into the total.
        Assert.Equal(740.15f, total, 0.05f);
    }

    /// <summary>
    /// The house has regions of 2, 1 and 1 members. The work cases break one rule each: a record
    /// per region, an entry per member, and an order that names each region once.
    /// </summary>
    [Theory]
    [InlineData("no shapes", new int[0], new int[0])]
    [InlineData("too few records", new[] { 2, 1 }, new[] { 0, 1 })]
    [InlineData("a member too few", new[] { 1, 1, 1 }, new[] { 0, 1, 2 })]
    [InlineData("a region painted twice", new[] { 2, 1, 1 }, new[] { 0, 1, 1 })]
    public void WhatCannotBeShownSaysSoAndLeadsBackToTheMenu(string fault, int[] members, int[] order)
    {
        var work = new RevealBase.PaintObjectsContainer
        {
            list = [.. members.Select(count => new RevealBase.PaintObjectSaveRecord { hitpointHistory = new List<Vector3>?[count] })],
            order = [.. order],
        };
        if (fault == "no shapes") Player.HandOver("<svg/>");
        else Player.HandOver(House, work);

        Assert.Equal(Game.World.Texts[fault == "no shapes" ? "PictureDamaged" : "WorkDamaged"], Game.Confirm().Text);
        Game.RunUntil(() => Game.World.SceneName == SceneNames.Menu);
        Assert.Equal(1, Game.World.Sound.Volume);
    }

    [Fact]
    public void TheVolumeComesBackWhenLoadingIsCutShort()
    {
        Game.World.Sound.Volume = 0.6f;
        Player.HandOver(PaintingPlayer.Picture("buildings/6-castle"));
        Assert.Equal(0, Game.World.Sound.Volume);

        // Staging an empty scene ends the loading halfway. The volume must return to the player's
        // 0.6, not to a full 1.
        Game.Stage(() => { });

        Assert.Equal(0.6f, Game.World.Sound.Volume);
    }

    [Fact]
    public void PaintOrdersSortStablyByCentre()
    {
        var orders = RevealBase.PaintOrderStruct.From([new(5, 1), new(2, 1), new(5, 0)]);

        // Ties keep their index order: [2, 0, 1] rises by y with 0 before 1, both at y 1, and [1,
        // 0, 2] rises by x with 0 before 2, both at x 5.
        Assert.Equal([[0, 2, 1], [1, 2, 0], [0, 1, 2], [2, 0, 1], [1, 0, 2]], orders.Select(order => order.Order));
    }

    [Fact]
    public void ThePreviewIsExplainedOnceAndShowsTheChosenOrderOverAndOver()
    {
        Player.HandOver(House);
        Assert.Equal(Game.World.Texts["ExplainPaintQueues"], Game.Confirm().Text);
        Assert.Equal(1, Game.World.Prefs.GetInt("ExplainedPaintQueues"));
        Game.Run(1);

        Game.Tap("OrderBottomToTop");
        for (int cycle = 0; cycle < 2; cycle++)
        {
            // Waiting for an empty picture first makes sure the next region to appear opens a new
            // cycle. From the bottom up that is the wall, region 2.
            Game.RunUntil(() => !Controller.PaintObjects.Any(region => region.members[0].Active));
            Game.RunUntil(() => Controller.PaintObjects.Any(region => region.members[0].Active));
            Assert.Equal([false, false, true], Controller.PaintObjects.Select(region => region.members[0].Active));
        }

        // The panel takes a moment to leave; taps on it then must not bring the preview back.
        Game.Tap("StartButton");
        Game.Tap("OrderAsDesigned");
        Game.Run(4);
        Assert.Equal([2, 0, 1], Controller.DrawingOrder);
        Assert.All(Controller.PaintObjects, region => Assert.True(region.members[0].Active));
    }
}
