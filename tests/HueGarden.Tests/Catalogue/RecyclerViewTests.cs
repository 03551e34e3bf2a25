/*
 * Checks RecyclerView, a grid that makes a cell for every item of its adapter and reports which of
 * them are in view. Stage builds a canvas with a scroll view and the list, and hands the list a
 * Pictures adapter. That adapter makes plain picture cells and collects them as they are bound, so
 * the tests can reach a cell by its index. The expected positions follow from the sizes in the
 * constants below.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Catalogue.KX;
using HueGarden.Game.Look;
using static HueGarden.Game.Catalogue.KX.RecyclerView;
using static HueGarden.Game.Catalogue.PigmoraData;

namespace HueGarden.Tests.Catalogue;

public sealed class RecyclerViewTests
{
    /// <summary>
    /// Pitch is the way from the start of one cell to the start of the next, 480 + 20 = 500.
    /// </summary>
    private const float CellSize = 480, Edge = 40, Gap = 20, Pitch = CellSize + Gap;

    /// <summary>
    /// The configured number counts columns in a vertical list and rows in a horizontal one; the
    /// other number is rounded up, so 7 items in 3 columns take 3 rows. Zero counts as one column.
    /// Cells run along the rows in both cases: with 5 columns, the ninth item has index 8 = 1 * 5 +
    /// 3 and lies in row 1, column 3.
    /// </summary>
    [Theory]
    [InlineData(Orientation.Vertical, 3, 7, 3, 3, 0, 2, 6)]
    [InlineData(Orientation.Vertical, 2, 21, 2, 11, 0, 10, 7)]
    [InlineData(Orientation.Vertical, 0, 2, 1, 2, 0, 1, 1)]
    [InlineData(Orientation.Horizontal, 2, 9, 5, 2, 3, 1, 7)]
    public void LaysOutAGridAndKnowsWhatIsInView(Orientation way, int configured, int count, int columns, int rows, int lastColumn, int lastRow, int lastInView)
    {
        using var game = new HeadlessGame();
        var (list, pictures) = Stage(game, count, way, configured);

        Assert.Equal((columns, rows), (list.numColumns, list.numRows));
        // Positions count down from the top left corner, so row 10 lies at -40 - 10 * 500 = -5040.
        Assert.Equal(new Vector2(Edge + lastColumn * Pitch, -Edge - lastRow * Pitch), pictures.Cells[^1].Ui.AnchoredPosition);
        Assert.Equal((0, lastInView), (list.GetFirstViewIndex(), list.GetLastViewIndex()));
        // A second layout must replace the cells, not add to them. In the horizontal case
        // numColumns has meanwhile gone from the configured 2 to 5, which must not be taken for a
        // new setting.
        list.Redraw();
        Assert.Equal((columns, rows, count), (list.numColumns, list.numRows, list.content.Children.Count));
    }

    [Theory]
    [InlineData(Orientation.Vertical)]
    [InlineData(Orientation.Horizontal)]
    public void AnEmptyAdapterIsAnEmptyList(Orientation way)
    {
        using var game = new HeadlessGame();
        var (list, _) = Stage(game, 0, way);
        list.Redraw();
        // A last index of -1 below a first of 0 makes a loop from first to last run zero times.
        Assert.Equal((0, -1, Vector2.Zero), (list.GetFirstViewIndex(), list.GetLastViewIndex(), list.content.AnchoredPosition));
    }

    [Theory]
    [InlineData(false, 19)]
    [InlineData(true, 32)]
    public void ASmoothScrollEndsWithItsRowAtTheTop(bool tablet, int lastInView)
    {
        using var game = new HeadlessGame(new() { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone });
        var (list, pictures) = Stage(game, 60);
        (int, int) inView = default;
        list.SetOnScrollListener((first, last) => inView = (first, last));
        // The callbacks are set once cell 0 is already in view, so the first thing they can report
        // is that it leaves.
        List<string> sightings = [];
        (pictures.Cells[0].OutOfView, pictures.Cells[0].InView) = (() => sightings.Add("out"), () => sightings.Add("in"));

        // Item 13 is not the first in its row. Cell 12 is, and the row as a whole must line up
        // with the top.
        list.ScrollTo(13, smooth: true);
        game.Run(0.25);
        // After a quarter of a second the row is still more than a cell away from the top, so the
        // list is gliding and has not jumped.
        Assert.True(pictures.Cells[12].Ui.ScreenRect.Max.Y < game.World.Screen.Height - CellSize);
        game.Run(0.5);
        // There are 60 items, so 61 is out of range, and the list must stay where it is.
        list.ScrollTo(61, smooth: false);
        Assert.Equal(game.World.Screen.Height, pictures.Cells[12].Ui.ScreenRect.Max.Y, 0.01f);
        Assert.Equal((12, lastInView), inView);

        ListItem? tapped = null;
        list.SetOnItemCLickListener((cell, index) => tapped = index == 15 ? cell : null);
        game.Tap(pictures.Cells[15].Node);
        Assert.Same(pictures.Cells[15], tapped);

        // The downward drag brings the start of the list back, and cell 0 reports its return once.
        game.Drag(new Vector2(500, 1800), new Vector2(500, 100));
        game.Run(3);
        Assert.Equal(["out", "in"], sightings);
    }

    [Fact]
    public void ATurnOfTheScreenRebuildsTheCellsAndKeepsThePlace()
    {
        using var game = new HeadlessGame(new() { Screen = new ScreenInfo(1920, 1080, 420) });
        var (list, pictures) = Stage(game, 20, watchesScreen: true);
        list.ScrollTo(6, smooth: false);
        // The watcher was staged switched off. Switching it on after the scroll makes the rebuild
        // happen with a place to keep.
        game.World.Find<DeviceOrientation>()!.Enabled = true;
        game.Step();
        // The adapter's list keeps the former cells in front, so cell 0 is one from before the
        // turn and must be destroyed.
        Assert.Equal((true, 20, 6), (pictures.Cells[0].IsDestroyed, list.content.Children.Count, list.GetFirstViewIndex()));
    }

    [Fact]
    public void APictureCellShowsItsImageInProportionAndLetsItGo()
    {
        using var game = new HeadlessGame();
        var cells = Stage(game, 5).Pictures.Cells;
        using var wide = Texture.FromPixels(2, 1, [Theme.Teal, Theme.Teal]);
        cells[0].SetNewBadge();
        cells[1].SetMode(BackgroundMode.Completed);
        cells.ForEach(cell => cell.LoadPicImageBytes(wide.EncodePng()));
        // Bytes that are no image must not throw.
        cells[2].LoadPicImageBytes([1, 2, 3]);
        game.SaveScreen("recycler");

        Assert.Equal((true, false), (cells[1].DeleteImage.IsLive, cells[1].PicImage.IsLive));
        // An image twice as wide as high fills the width and half the height: 481 by 240.5, where
        // the width is one more than the cell's.
        Assert.Equal(new Vector2(CellSize + 1, (CellSize + 1) / 2), cells[1].PicImageColor.Ui.Size);
        Assert.Equal((Color32)Theme.Teal, game.ColorAt(game.CenterOf(cells[1].Node)));
        cells[1].DisposePicture();
        // Once the picture is let go, its colour must be gone from the screen too.
        Assert.NotEqual((Color32)Theme.Teal, game.ColorAt(game.CenterOf(cells[1].Node)));
    }

    private static (RecyclerView List, Pictures Pictures) Stage(HeadlessGame game, int count, Orientation way = default, int columns = 2, bool watchesScreen = false)
    {
        var pictures = new Pictures(count);
        game.Stage(() =>
        {
            var view = Canvas.Create().Child("List").Fill();
            var content = view.Child("Content").Place(Anchor.TopLeft, default, view.Size, Anchor.TopLeft);
            view.Add(new ScrollView(content));
            view.Add(new RecyclerView
            {
                content = content,
                viewport = view,
                orientation = way,
                numColumns = columns,
                padding = new(Edge, Edge, Edge, Edge),
                divider = new(Gap, Gap),
            }).SetAdapter(pictures);
            if (watchesScreen) view.Add(new DeviceOrientation()).Enabled = false;
        });
        return (game.World.Find<RecyclerView>()!, pictures);
    }

    private sealed class Pictures(int count) : Adapter
    {
        /// <summary>
        /// Filled in the order of binding and never emptied, so an index matches an item only for
        /// the first layout; later layouts append their cells.
        /// </summary>
        public List<MyListItem> Cells { get; } = [];

        public override int GetCount() => count;

        /// <summary>
        /// Returns a recipe and not a cell: the list supplies the node, and the recipe gives it a
        /// size and its images.
        /// </summary>
        public override CellTemplate<ListItem> OnCreateView(int index) => cell =>
        {
            cell.Size = new Vector2(CellSize);
            return cell.Add(new MyListItem
            {
                FrameImage = cell.Image(null),
                PicImage = cell.Child("Grey").Fill().Image(null),
                PicImageColor = cell.Child("Coloured").Fill().Image(null),
                MiddleButtonImage = Mark(Anchor.Bottom, null),
                DeleteImage = Mark(Anchor.TopRight, RoundedBox.Pill),
                NewBadge = Mark(Anchor.TopLeft, Icons.Star),
                BackgroundSpriteHolder = new Dictionary<BackgroundMode, Sprite> { [BackgroundMode.Unlocked] = Theme.Card, [BackgroundMode.Completed] = Theme.Card },
                MiddleButtonSpriteHolder = [RoundedBox.Pill, Icons.Star],
            });

            // Puts a mark of 100 by 100 at the given corner or edge of the cell, using the same
            // point as anchor and pivot so that it stays inside.
            Image Mark(Vector2 anchor, Sprite? sprite) => cell.Child("Mark").Place(anchor, default, new Vector2(100), anchor).Image(sprite, Theme.Accent);
        };

        public override void OnBindView(ListItem item, int index)
        {
            Cells.Add((MyListItem)item);
            Cells[^1].SetMode(BackgroundMode.Unlocked);
        }
    }
}
