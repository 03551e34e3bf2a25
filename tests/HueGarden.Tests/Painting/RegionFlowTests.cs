/*
 * Plays whole paintings with simulated fingers to check how one region leads to the next and how
 * the overview, edit mode, repainting and two-finger moves interrupt that. PaintAndWait finishes
 * the current region and waits for its successor, while EnterEditMode goes through the overview,
 * where the edit button is. Most tests use the house, whose regions are 0 for the windows, 1 for
 * the roof and 2 for the wall beneath the windows. Screen positions come from Player, since the
 * framing changes with each region.
 */
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

public sealed class RegionFlowTests : PaintingTest
{
    [Fact]
    public void APictureIsPaintedToTheEndByStrokesAlone()
    {
        Player.Open(PaintingPlayer.Picture("animals/3-kitten"));
        Game.Run(0.8);
        Game.SaveScreen("order-preview");
        Player.Start();
        while (Player.Region.GetMeshCorners().Size.X < 1000 || Player.Region.memberCount > 1) PaintAndWait();
        Game.Run(1.2);
        // The stroke stops partway with the finger still down, so the screenshot shows a region
        // being painted; the finger has to be lifted before the buttons are used.
        var finger = Player.Scribble(0.4f);
        Game.SaveScreen("painting");
        Game.Release(finger);
        TapAndSettle("ZoomButton");
        Game.SaveScreen("overview");
        TapAndSettle("EditButton");
        Game.SaveScreen("edit-mode");
        Game.Tap("EditButton");

        Player.PaintToTheEnd();

        Assert.Equal(1, Game.RunUntil(() => Controller.DrawingCompleted), 0.25);
        Assert.Equal(Controller.PaintObjects.Count, Game.Sounds.Count(id => id == "_draw_melodic_complete"));
        // One fewer than the regions, because nothing follows the last.
        Assert.Equal(Controller.PaintObjects.Count - 1, Game.Sounds.Count(id => id == "_draw_next_element"));
    }

    /// <summary>
    /// The wide rectangle is limited by its width and the tall one by its height. Both are centred
    /// 12% above the middle of the screen.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 0.9f)]
    [InlineData(10, 100, 1.408f)]
    public void ARegionIsFramedAboveTheControls(int width, int height, float scale)
    {
        Begin(Drawing($"""<rect class="cls-1" x="700" y="20" width="{width}" height="{height}"/>"""));

        Assert.Equal(scale, Controller.Node.Parent!.Scale.X, 0.001);
        Assert.InRange(Vector2.Distance(new Vector2(540, 960 * 1.12f), Player.RegionOnScreen().Center), 0, 0.5f);
    }

    [Fact]
    public void EachRegionTakesTwoSecondsToFollowAndStepsTheMeterWithANewGreeting()
    {
        Begin(House);
        var meter = Controller.Node.Require<ProgressMeterHandler>();
        var greetings = new List<string>();
        // Stops after two of the three regions, as the last one has no successor to time.
        for (int done = 1; done < 3; done++)
        {
            var region = Player.Region;
            Game.Press(Player.RegionOnScreen().Min);
            // Sweeps the region in a grid of 8 by 6 points, starting over after 48 moves: step 10
            // is 2/7 across and 1/5 up. The finger stays down throughout, which the check after
            // the change of region relies on.
            for (int step = 0; !region.AlreadyPainted; step++)
                Game.Move(Player.RegionOnScreen().Min + Player.RegionOnScreen().Size * new Vector2(step % 8 / 7f, step / 8 % 6 / 5f));

            Assert.Equal(1, Game.RunUntil(() => Player.Region != region), 0.02);
            Assert.Equal(1, Game.RunUntil(() => Controller.ready_to_draw), 0.02);
            Assert.Equal(done / 3f, meter.CurrentProgress, 0.001);
            Assert.Equal((done + 1) / 3f, meter.MainProgressBar.Material["_Progress"], 0.001);
            greetings.Add(meter.GM.GreetingText.Text);

            // The finger never lifted, and so does not paint the new region.
            Game.Move(Player.RegionOnScreen().Center + Vector2.One);
            Assert.Equal(0, Player.Region.total_points_covered);
            Game.Release(default);
        }
        Assert.Equal(2, greetings.Distinct().Count(text => text.Length > 0));
    }

    [Fact]
    public void AFinishedRegionIsRepaintedThroughOverviewAndEditMode()
    {
        Begin(House);
        // Makes the explanation of edit mode appear again so that its text can be checked.
        Game.World.Prefs.Delete("ExplainedEditMode");
        PaintAndWait();
        Game.Tap(Player.RegionOnScreen().Center + Vector2.One);
        TapAndSettle("ZoomButton");
        Game.Tap("EditButton");
        Assert.Equal(Game.World.Texts["ExplainEditMode"], Game.Confirm().Text);

        // This point is on the wall, which is still unpainted, so edit mode stays on. The next tap
        // hits a window, which is finished.
        Game.Tap(Player.OnScreen(new Vector2(500, 800)));
        Assert.True(Controller.EditMode, "An unpainted region cannot be picked.");
        Game.Tap(Player.OnScreen(new Vector2(350, 570)));
        Player.WaitUntilReady();
        Assert.Equal((true, 0), (Controller.RepaintMode, Player.Region.index));
        Controller.ChangeColor(Blue, 0);
        PaintAndWait();

        // After the repaint the game returns to region 1 with none of its points covered, and the
        // meter stays at 1/3 because a repainted region does not count twice.
        Assert.Equal((false, 1, 0), (Controller.RepaintMode, Player.Region.index, Player.Region.total_points_covered));
        Assert.Equal([Blue, Green, Blue], Controller.PaintObjects.Select(region => (Color32)region.color));
        Assert.Equal(1 / 3f, Controller.Node.Require<ProgressMeterHandler>().CurrentProgress, 0.001);
        Player.PaintToTheEnd();
    }

    [Fact]
    public void InEditModeATapTakesTheTopmostRegionAndTheCurrentOneKeepsItsPaint()
    {
        Begin(House);
        PaintAndWait();
        PaintAndWait();
        Game.Tap(Player.OnScreen(new Vector2(510, 800)));
        int covered = Player.Region.total_points_covered;

        EnterEditMode();
        Game.Tap(Player.OnScreen(new Vector2(510, 800)));
        Player.WaitUntilReady();
        // Picking the region that was current resumes it with the points already covered.
        Assert.Equal((2, covered), (Player.Region.index, Player.Region.total_points_covered));

        EnterEditMode();
        // The point lies inside a window and inside the wall behind it; the lower index is on top
        // and wins.
        Game.Tap(Player.OnScreen(new Vector2(350, 570)));
        Assert.Equal(0, Player.Region.index);
    }

    [Fact]
    public void TheBackButtonLeavesEditModeAndThenOpensThePanel()
    {
        Begin(House);
        PaintAndWait();
        EnterEditMode();

        // The first press is used up by leaving edit mode, and the panel must stay shut until the
        // second.
        TapAndSettle("BackButton");
        Assert.Equal((false, false), (Controller.EditMode, ReallyQuitReveal.one.ShopActive));
        TapAndSettle("BackButton");
        Assert.True(ReallyQuitReveal.one.ShopActive);
        Game.SaveScreen("quit-panel");
        TapAndSettle("QuitStay");
        Player.PaintToTheEnd();
    }

    /// <summary>
    /// At 0.3 seconds the button is tapped soon after the overview was opened. PaintRegion then
    /// shows that strokes reach the picture and not a leftover button.
    /// </summary>
    [Theory]
    [InlineData("PaletteButton", 1)]
    [InlineData("ZoomBackButton", 0.3)]
    public void LeavingTheOverviewLeavesNoInvisibleButtonOverThePicture(string button, double after)
    {
        Begin(House);
        Game.Tap("ZoomButton");
        Game.Run(after);
        TapAndSettle(button);

        Assert.False(Controller.OverviewMode);
        Player.PaintRegion();
    }

    [Fact]
    public void TheBackgroundButtonPicksANewPair()
    {
        Begin(House);
        TapAndSettle("ZoomButton");
        var before = Game.ColorAt(new Vector2(10, 1700));
        Game.Tap("BGChangeButton");

        Assert.NotEqual(before, Game.ColorAt(new Vector2(10, 1700)));
    }

    [Fact]
    public void TwoFingersMoveThePictureWithoutPaintingAndItSpringsBack()
    {
        Begin(House);
        var (framed, start) = (Player.RegionOnScreen(), new Vector2(500, 1100));
        // Both fingers go down at one point and move together by 216 pixels, a fifth of the
        // screen's width. The region shrinks to less than half its width meanwhile.
        Game.World.Input.Press(1, start);
        Game.Press(start);
        Game.World.Input.Move(1, start + new Vector2(216, 0));
        Game.Move(start + new Vector2(216, 0));
        Game.Run(0.3);
        Assert.Equal(30.1, Controller.DragTransform.Position.X, 0.01);
        Assert.True(Player.RegionOnScreen().Width < framed.Width / 2);

        Game.Release(start, finger: 1);
        Game.Release(start);
        Game.Run(0.4);
        // The frame must be exactly the one from before, and neither finger may have covered a
        // point.
        Assert.Equal((framed, 0), (Player.RegionOnScreen(), Player.Region.total_points_covered));
    }

    private void PaintAndWait()
    {
        Player.PaintRegion();
        Player.WaitUntilReady();
    }

    /// <summary>
    /// The order matters: the zoom button opens the overview, and the edit button works from there.
    /// </summary>
    private void EnterEditMode()
    {
        TapAndSettle("ZoomButton");
        TapAndSettle("EditButton");
        Assert.True(Controller.EditMode);
    }
}
