/*
 * Exercises the small interface behaviours one at a time on a shared canvas in a headless game.
 * The constructor stages the canvas, Box supplies a centred element, and a test adds the
 * behaviour, advances simulated time and reads the node, image or label. Many expected values
 * depend on the moment they are read, so the lengths of the runs belong to the assertions. Some
 * checks follow a call with no step between, because the effect must be immediate.
 */
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;
using static HueGarden.Game.Shell.RectTransformFlyIn;

namespace HueGarden.Tests.Shell;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private UiNode canvas = null!;

    public WidgetTests() => game.Stage(() => canvas = Canvas.Create());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Sides.Left, -200, 1000)]
    [InlineData(Sides.Right, 1080, 1000)]
    [InlineData(Sides.Top, 600, 1920)]
    [InlineData(Sides.Bottom, 600, -100)]
    public void APanelFliesToJustBeyondItsSide(Sides side, float left, float bottom)
    {
        // The holder's offset moves the panel's corner from the middle of a 1080 by 1920 screen,
        // (540, 960), to (600, 1000). The panel must allow for its parent's place to end just off
        // the screen: with a width of 200 its left edge stops at -200, or at 1080 on the right.
        var holder = canvas.Child("Holder").Place(Anchor.Center, new Vector2(60, 40), default);
        var panel = holder.Child("Panel").Place(Anchor.Center, default, new Vector2(200, 100), Anchor.BottomLeft).Add(new RectTransformFlyIn { side = side });
        bool arrived = false;

        panel.MakeTransition(1, 0, 0.5f, CurveType.FlyOut, () => arrived = true);
        Assert.Equal(new Vector2(600, 1000), panel.Ui.ScreenRect.Min);
        Assert.Equal(0.5, game.RunUntil(() => arrived), 0.02);
        Assert.Equal(new Vector2(left, bottom), panel.Ui.ScreenRect.Min);
    }

    [Fact]
    public void ASwellStopsOnlyItselfAndLeavesItsScaleAsItWas()
    {
        var (first, second) = (Swelling(), Swelling());
        game.Run(0.25);
        // Switched off in mid-swell, the first must return to its scale of 2. The second runs on
        // to 1.5 seconds, where it stands at 1.2 times its own scale, 2.4.
        first.Active = false;
        game.Run(1.25);

        Assert.Equal(2, first.Scale.X);
        Assert.Equal(2.4, second.Scale.X, 0.01);

        Node Swelling()
        {
            var node = Box();
            node.Scale = new Vector3(2);
            return node.Add(new ButtonScaleAnimation { AutoStart = true, Time = 1 }).Node;
        }
    }

    [Fact]
    public void HandsTakeTurnsAndDoNotCreep()
    {
        var left = Box().Add(new MoveUpDown { Range = 40, TimeMove = 1 });
        var right = Box().Add(new MoveUpDown { Range = 40, TimeMove = 1, other = left });
        // The hands refer to each other, so this link can be made only once both exist.
        left.other = right;
        game.Step();
        Assert.False(left.Node.Active || right.Node.Active);

        left.ShowHand();
        game.Run(0.5);
        // A second call in mid-move must not take the current height as the new base; the hand
        // still ends at exactly 0 below.
        left.ShowHand();
        game.Run(0.5);
        left.MoveHand();
        game.Run(1);
        Assert.Equal((false, 0), (left.Node.Active, left.Node.Position.Y));
        Assert.Equal(40, right.Node.Position.Y, 0.1);

        left.HideHand();
        Assert.False(right.Node.Active);
    }

    [Fact]
    public void AHandTravelsToAPointOfAnotherRectangle()
    {
        var hand = Box().Add(new MoveUpDown { Range = 40, TimeMove = 1 });
        var target = canvas.Child("Target").Place(Anchor.Center, new Vector2(200, 100), default);
        target.Scale = new Vector3(2);

        // The point (10, 0) inside a target at (200, 100) with scale 2 is (220, 100) on the
        // canvas, so half of the journey ends at (110, 50).
        hand.TravelTo(MoveUpDown.RectToRect(new Vector2(10, 0), target, canvas), 1);
        game.Run(0.5);

        Assert.Equal(0, Vector2.Distance(new Vector2(110, 50), hand.Ui.AnchoredPosition), 0.01);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 960), hand.WorldToCanvas(new Vector2(0, 100))), 0.01);
    }

    [Fact]
    public void ASwayBeginsAtItsFirstPlaceEachTimeItIsSwitchedOn()
    {
        var node = Box().Add(new MoveUIImage { EndOffset = new Vector3(60, 0, 0), AnimationTime = 1, delay = 0.5f }).Node;
        for (int round = 0; round < 2; round++)
        {
            node.Active = true;
            game.Run(0.4);
            Assert.Equal(0, node.Position.X);
            // The delay of 0.5 and the movement of 1 second end together here, at 1.5. The element
            // keeps its offset of 60 while it is off, so the next round finds it at 0 only if
            // switching on resets it.
            game.Run(1.1);
            node.Active = false;
            game.Run(0.5);
            Assert.Equal(60, node.Position.X, 0.01);
        }
    }

    [Fact]
    public void OneElementRisesIntoPlaceWhileAnotherBreathes()
    {
        var riser = Box().Add(new TweenPositionRect { to_y = 300, time = 1 }).Node;
        var breather = Box().Add(new ScaleUIImage { StartScale = new Vector3(2), EndScale = new Vector3(3), AnimationTime = 1 }).Node;

        // Frames are counted from the previous row, and 60 make a second. The riser starts 300
        // below its place and stays there once it has arrived, while the breather goes from 2 to 3
        // and back.
        foreach (var (frames, y, scale) in new[] { (1, -300, 2), (60, 0, 3), (60, 0, 2) })
        {
            game.Step(frames);
            Assert.Equal(y, riser.Position.Y, 0.01);
            Assert.Equal(scale, breather.Scale.X, 0.01);
        }
    }

    [Fact]
    public void AnImageSpinsInAndPulsesUntilItIsSwitchedOff()
    {
        var image = Box().Image(Icons.Star);
        var node = image.Node;
        node.Add(new ScaleByRequest { EndScale = new Vector3(2), AnimationTime = 1 }).StartScaling();
        // Read before any step: StartScaling itself must set the small, clear, half-turned state,
        // or the image would flash at full size.
        Assert.Equal((0.1f, 0), (node.Scale.X, image.Alpha));
        Assert.Equal(180, node.Angle, 0.51);

        game.Run(0.35 + 1.5);
        Assert.Equal((0, 1), (node.Angle, image.Alpha));
        Assert.Equal(2, node.Scale.X, 0.01);

        node.Active = false;
        game.Run(0.2);
        Assert.Equal(Vector3.One, node.Scale);
    }

    [Fact]
    public void AShakeComesAgainAndAgainUntilItIsStopped()
    {
        var shaker = Box().Add(new AddShakeOnStart());
        shaker.StartShake();
        for (int i = 0; i < 3; i++)
        {
            game.RunUntil(() => shaker.Node.Position.Length() > 1, 2.1);
            game.Run(0.25);
        }
        // The shake is stopped while the element is visibly displaced, so StopShake must also
        // bring it back to rest.
        game.RunUntil(() => shaker.Node.Position.Length() > 1);

        shaker.StopShake();
        // RunUntil throws when its time runs out, so the exception is the proof of stillness.
        // Three seconds exceed the 2.1 allowed above for the next shake to come.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => shaker.Node.Position.Length() > 0.01f, 3));
    }

    [Fact]
    public void AFlipBookTurnsToItsSecondPageFirstAndWrapsRound()
    {
        Sprite[] pages = [Icons.Star, Icons.Heart, Icons.Book];
        var image = Box().Image(pages[0]);
        // Each page lasts two frames, and the first step already turns from page 0 to page 1.
        image.Node.Add(new ImageAnimation { sprites = pages, spritePerFrame = 2 });
        var seen = new List<int>();
        game.Step(8, () => seen.Add(Array.IndexOf(pages, image.Sprite)));

        Assert.Equal([1, 1, 2, 2, 0, 0, 1, 1], seen);
    }

    /// <summary>
    /// The channels are multiplied by 1.5 and then cut at 255. At hue 1/12 the green is half of
    /// full, so 127.5 becomes 191.
    /// </summary>
    [Theory]
    [InlineData(0, 255, 0, 0)]
    [InlineData(1 / 12f, 255, 191, 0)]
    [InlineData(0.5f, 0, 255, 255)]
    [InlineData(2 / 3f, 0, 0, 255)]
    public void TheRainbowIsBrighterThanFullAndClamped(float hue, byte red, byte green, byte blue) =>
        Assert.Equal(new Color32(red, green, blue), (Color32)RainbowColor.At(hue));

    [Fact]
    public void AnOpacityAndTheRectanglesCoordinatesReachTheShading()
    {
        var material = new Material(Material.Flat);
        var mesh = new Mesh([new(-50, -50), new(50, 0), new(-25, 50)], [0, 1, 2]);
        var values = new Node("Shape").Add(new MeshVisual(mesh, material)).Node.Add(new SetShaderValues());
        game.Step();
        Assert.Equal(1, material[Material.Opacity]);
        values._Opacity = 0.25f;
        game.Step();
        Assert.Equal(0.25f, material[Material.Opacity]);

        // The box spans -50 to 50 both ways, so a vertex at (-25, 50) lies a quarter across and at
        // the top: (0.25, 1).
        Box().Add(new UVCoordsUpdater()).ModifyMesh(mesh);
        Assert.Equal([new(0, 0), new(1, 0.5f), new(0.25f, 1)], mesh.Uvs!);
    }

    [Fact]
    public void AnElementThatIsSwitchedOnByAnotherLinesUpWithItsSource()
    {
        var source = Box();
        var follower = canvas.Child("Follower").Place(Anchor.Center, new Vector2(30, 0), default);
        // Switched off before the behaviour is added, so that it lines up only when activated,
        // after the source has moved. It takes the source's height of 70 and keeps its own x of
        // 30.
        follower.Active = false;
        follower.Add(new GetPoitionFromAnotherRect { src = source });
        source.AnchoredPosition = new Vector2(500, 70);

        source.Add(new ActivateGO { GO_to_Activate = follower });

        Assert.Equal(new Vector2(30, 70), follower.AnchoredPosition);
    }

    [Fact]
    public void LabelsFillThemselvesAndTheHandleComesOnceThereIsAPlayer()
    {
        Assert.Equal("Thank you for painting in X!", TextOf(new SetLocalizedWithReplacing { LocalizationKey = "Menu_Motto", ReplaceString = "{game}", onAndroid = "X" }));
        Assert.Equal("[OFFLINE]", TextOf(new SetLTTextUponStart { LocalizationKey = "Offline", BeforeString = "[", AfterString = "]", toUpper = true }));
        Assert.Equal("v. " + HueGardenGame.Version, TextOf(new GetAppVersion()));
        // Without a player the placeholder stands alone, with no "#" before it. The label is
        // filled when its widget starts, so the check after the menu needs a new one.
        Assert.Equal("---", TextOf(Handle()));

        game.StartMenu();
        Assert.Equal("#" + PigmoraPlayer.one.player!.ShortHandle, TextOf(Handle()));

        static SetLTTextUponStart Handle() => new() { GetActualKey = true, BeforeString = "#" };

        string TextOf(Behaviour widget)
        {
            var label = Canvas.Create().Child("Text").Label("", 40);
            label.Node.Add(widget);
            game.Step();
            return label.Text;
        }
    }

    [Theory]
    [InlineData(0, 400, false, true)]
    [InlineData(-400, 0, true, false)]
    public void ARowInAListLeavesVerticalDragsToTheList(float dx, float dy, bool rowMoves, bool listMoves)
    {
        var view = canvas.Child("List").Fill();
        var list = view.Add(new ScrollView(view.Child("Rows").AlongTop(6000)));
        var strip = list.Content.Child("Row").AlongTop(600, 700);
        var row = strip.Add(new ScrollView(strip.Child("Cells").Place(Anchor.Left, default, new Vector2(4000, 600), Anchor.Left)) { Horizontal = true, Vertical = false });
        // Both drags begin on the row, whose own view would otherwise take them. This behaviour
        // hands the vertical one to the list.
        strip.Add(new FixScrollRect { MainScroll = list });

        game.Drag(new Vector2(700, 900), new Vector2(700 + dx, 900 + dy));

        Assert.Equal((rowMoves, listMoves), (row.Content.AnchoredPosition != default, list.Content.AnchoredPosition != default));
    }

    /// <summary>
    /// The interval is six hours: 90 minutes after the last check 04:30 is left, and after 365
    /// minutes the remainder of -5 is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(null, "...")]
    [InlineData(90, "Next picture check in 04:30")]
    [InlineData(365, "Next picture check in 00:00")]
    public void TheCountdownIsTakenWhenSwitchedOnAndStopsAtZero(int? minutesAgo, string expected)
    {
        var label = Box().Label("", 40);
        label.Node.Add(new GetTimeBeforeUpdate { txt = label });
        game.Step();
        // The time is stored while the label is off, so the text can only come from the reading
        // made when it is switched on again.
        label.Node.Active = false;
        if (minutesAgo is { } minutes) game.World.Prefs.SetString("timeLastChecked", PackedTime.FormatLocal(game.World.Clock.UtcNow.AddMinutes(-minutes)));

        label.Node.Active = true;

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void TheQuitPanelFadesInWithInputOffAndCanTurnBackHalfway()
    {
        var input = EventSystem.one.Node;
        var quit = canvas.Add(new ReallyQuitReveal { ShopBackgroundGO = canvas.Child("Backdrop").Fill().Image(null).Ui, ShopGO = Box(), EventSystem = input });
        game.Step();

        quit.ShowShop();
        Assert.Equal((0, -960, false), (quit.ShopGO.Opacity, quit.ShopGO.Position.Y, input.Active));
        Assert.Equal(0.8, game.RunUntil(() => input.Active), 0.02);
        Assert.Equal((1, 0), (quit.ShopGO.Opacity, quit.ShopGO.Position.Y));
        quit.HideShop();
        game.RunUntil(() => !quit.ShopActive);

        quit.ShowShop();
        game.Run(0.1);
        // Hiding interrupts the entrance while input is still off. The panel must go back below
        // the screen and input must return, or the player would be locked out.
        quit.HideShop();
        game.Run(1);
        Assert.Equal((false, -960, true), (quit.ShopBackgroundGO.Active, quit.ShopGO.Position.Y, input.Active));
    }

    /// <summary>
    /// Centred without an offset, so a node's position reads directly as the distance a behaviour
    /// has moved it.
    /// </summary>
    private UiNode Box() => canvas.Child("Box").Place(Anchor.Center, default, new Vector2(100));
}
