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
        left.other = right;
        game.Step();
        Assert.False(left.Node.Active || right.Node.Active);

        left.ShowHand();
        game.Run(0.5);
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
    public void AShakeComesAgainAndAgainUntilItIsStopped()
    {
        var shaker = Box().Add(new AddShakeOnStart());
        shaker.StartShake();
        for (int i = 0; i < 3; i++)
        {
            game.RunUntil(() => shaker.Node.Position.Length() > 1, 2.1);
            game.Run(0.25);
        }
        game.RunUntil(() => shaker.Node.Position.Length() > 1);

        shaker.StopShake();
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => shaker.Node.Position.Length() > 0.01f, 3));
    }

    [Fact]
    public void AFlipBookTurnsToItsSecondPageFirstAndWrapsRound()
    {
        Sprite[] pages = [Icons.Star, Icons.Heart, Icons.Book];
        var image = Box().Image(pages[0]);
        image.Node.Add(new ImageAnimation { sprites = pages, spritePerFrame = 2 });
        var seen = new List<int>();
        game.Step(8, () => seen.Add(Array.IndexOf(pages, image.Sprite)));

        Assert.Equal([1, 1, 2, 2, 0, 0, 1, 1], seen);
    }

    [Theory]
    [InlineData(0, 255, 0, 0)]
    [InlineData(1 / 12f, 255, 191, 0)]
    [InlineData(0.5f, 0, 255, 255)]
    [InlineData(2 / 3f, 0, 0, 255)]
    public void TheRainbowIsBrighterThanFullAndClamped(float hue, byte red, byte green, byte blue) =>
        Assert.Equal(new Color32(red, green, blue), (Color32)RainbowColor.At(hue));

    [Theory]
    [InlineData(0, 400, false, true)]
    [InlineData(-400, 0, true, false)]
    public void ARowInAListLeavesVerticalDragsToTheList(float dx, float dy, bool rowMoves, bool listMoves)
    {
        var view = canvas.Child("List").Fill();
        var list = view.Add(new ScrollView(view.Child("Rows").AlongTop(6000)));
        var strip = list.Content.Child("Row").AlongTop(600, 700);
        var row = strip.Add(new ScrollView(strip.Child("Cells").Place(Anchor.Left, default, new Vector2(4000, 600), Anchor.Left)) { Horizontal = true, Vertical = false });
        strip.Add(new FixScrollRect { MainScroll = list });

        game.Drag(new Vector2(700, 900), new Vector2(700 + dx, 900 + dy));

        Assert.Equal((rowMoves, listMoves), (row.Content.AnchoredPosition != default, list.Content.AnchoredPosition != default));
    }

    [Theory]
    [InlineData(null, "...")]
    [InlineData(90, "Next picture check in 04:30")]
    [InlineData(365, "Next picture check in 00:00")]
    public void TheCountdownIsTakenWhenSwitchedOnAndStopsAtZero(int? minutesAgo, string expected)
    {
        var label = Box().Label("", 40);
        label.Node.Add(new GetTimeBeforeUpdate { txt = label });
        game.Step();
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
        quit.HideShop();
        game.Run(1);
        Assert.Equal((false, -960, true), (quit.ShopBackgroundGO.Active, quit.ShopGO.Position.Y, input.Active));
    }

    private UiNode Box() => canvas.Child("Box").Place(Anchor.Center, default, new Vector2(100));
}
