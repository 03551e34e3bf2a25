/*
 * Brings a headless game from an unknown state to a finished picture, and back to the menu when
 * asked. FinishAPicture works through Persist, which closes whatever lies on top and otherwise
 * makes one attempt. An attempt looks at the game afresh and takes a single step, so it does not
 * matter where the last one stopped. Before each region is painted, the tools and the colours of
 * the other regions are checked.
 */
using HueGarden.Game;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Playthrough;

/// <summary>The grown-up who takes the game over in whatever state it was left, and gets on by taps and strokes alone.</summary>
internal sealed class CalmPlayer(HeadlessGame game)
{
    /// <summary>Whatever lies over a scene is closed by one of these.</summary>
    private static readonly string[] Dismissals = ["MessageButton1", "CloseAdvert", "RateLater", "QuitStay", "CloseTray", "CloseMenu"];

    /// <summary>Long enough for any scene change that is under way to end.</summary>
    private const double SettleSeconds = 4;

    private readonly PaintingPlayer painter = new(game);

    /// <summary>
    /// Looked up on each use, since scene changes replace it; null when no painting is open.
    /// </summary>
    private RevealBase? Painting => game.World.Find<RevealBase>();

    /// <summary>Finishes the picture that is open, or else one from the menu, and sees it saved.</summary>
    public void FinishAPicture()
    {
        game.Run(SettleSeconds);
        Persist(() => Painting is not null, "open a picture", () =>
        {
            // With no card in reach, the wheel is turned to scroll the menu, and the next attempt
            // looks again.
            if (game.ReachableCards() is [var card, ..]) game.Tap(card.container);
            else game.World.Input.TurnWheel(game.World.Screen.Size / 2, 2);
        });

        var painting = Painting!;
        // Read before any painting, because finishing changes ReplayFinished. Tutorials, replays
        // of saved works and pictures already finished are not expected to add a work.
        bool isSaved = painting is { ThisIsTutorial: false, ReplaySavedDataMode: false, ReplayFinished: false };
        int works = game.Works().Count;
        Persist(() => painting.DrawingCompleted, "finish the picture", Paint);
        if (!painting.ReplaySavedDataMode) Assert.All(painting.PaintObjects, region => Assert.True(region.AlreadyPainted));
        game.RunUntil(() => painting.ReplayFinished, maxSeconds: 120);
        game.Run(1);
        // The game may have left this painting by itself after the replay, and then there is
        // nothing here to check.
        if (Painting != painting) return;

        Assert.Equal(works + (isSaved ? 1 : 0), game.Works().Count);
        // Any zoom or drag has to be undone by now; a scale of 1.0004 still rounds to 1.
        Assert.Equal((Vector3.Zero, 1), (painting.DragTransform.Position, MathF.Round(painting.DragTransform.Scale.X, 3)));
        // The attempt is empty because closing overlays and letting time pass is all that is
        // needed.
        Persist(() => game.CanReach("BackButton"), "reach the back button", () => { });
        Assert.True(game.CanReach("ScreenshotButton") && game.CanReach("ShareButton"), "The finished picture cannot be shared.");
        Assert.DoesNotContain(["StartButton", "ZoomButton", "ZoomBackButton", "EditButton", "ColorButton", "PaletteButton", "ColorRing"], game.CanReach);
    }

    public void GoHome()
    {
        if (Painting is null) return;
        game.TapWhenShown("BackButton");
        game.TapWhenShown("QuitHome");
        game.RunUntil(() => game.World.SceneName == SceneNames.Menu);
    }

    /// <summary>
    /// Takes one step at most. When no case applies, for example during a zoom, it does nothing and
    /// Persist lets time pass before the next call.
    /// </summary>
    private void Paint()
    {
        var painting = Painting!;
        if (game.CanReach("StartButton"))
        {
            game.Tap("StartButton");
        }
        else if (painting.OverviewMode)
        {
            game.Tap("ZoomBackButton");
        }
        else if (painting is { ready_to_draw: true, CurrentlyZooming: false })
        {
            if (!painting.ThisIsTutorial) AssertToolsWork(painting);
            AssertNoPaintLost(painting);
            painter.PaintRegion();
        }
    }

    private void AssertToolsWork(RevealBase painting)
    {
        game.Run(1);
        Assert.All(["BackButton", "ZoomButton", "ColorButton"], name => Assert.True(game.CanReach(name)));
        Assert.DoesNotContain(["EditButton", "BGChangeButton", "ZoomBackButton", "Zoomback_button_FULL", "Zoomback_button_23"], game.CanReach);
        Assert.Equal((Color32)painter.Region.color, (Color32)painting.ColorButtonImage.Color);
        if (painting.PaletteMode) return;

        for (int taps = 0; taps < 2; taps++)
        {
            game.Tap(game.WheelSector(2));
            game.Run(0.5);
        }
        // After two turns of the wheel, the colour at the indicator must still be the one the
        // region will be painted with.
        Assert.Equal(painting.touchRotate.GetCurrentWheelColor(), (Color32)painter.Region.color);
    }

    /// <summary>Finished regions show their colour, and the others neither a colour nor a brush.</summary>
    private static void AssertNoPaintLost(RevealBase painting)
    {
        // The current region is left out, since it may be half painted and carry a brush.
        foreach (var region in painting.PaintObjects.Where(region => region != painting.CurrentRegion))
        {
            var expected = region.AlreadyPainted ? (Color32)region.color : RegionColors.Desaturated(region.color);
            Assert.All(region.members, member => Assert.Equal((expected, null), (member.Require<MeshVisual>().Mesh.Colors[0], member.Get<BlobbyPaintable>())));
        }
    }

    /// <summary>Tries again and again, with anything that is in the way closed first.</summary>
    private void Persist(Func<bool> done, string what, Action attempt)
    {
        // Gives up after 300 rounds, which is at least 360 seconds of game time.
        for (int attempts = 0; !done(); attempts++)
        {
            if (attempts == 300) throw new TimeoutException($"Stuck: cannot {what}.");
            // A message box whose button cannot be reached yet blocks the attempt, so that nothing
            // is tapped beneath it.
            if (Dismissals.FirstOrDefault(game.CanReach) is { } dismissal) game.Tap(dismissal);
            else if (MessageBox.Current is null) attempt();
            game.Run(1.2);
        }
    }
}
