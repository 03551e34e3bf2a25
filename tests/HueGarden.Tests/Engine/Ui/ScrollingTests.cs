/*
 * Drags, taps and wheels a virtual list and checks its offset, its clicks and the cells it shows.
 * The test class is itself the list's source: the list asks it for the count, the sizes and the
 * views, and each view holds a button that notes its cell index in Events. The source has to be
 * set before Reload, and a frame has to pass before the cells are in place.
 */
namespace HueGarden.Tests.Engine;

public sealed class ScrollingTests : StagedTest, IListSource
{
    private const float CellHeight = 300;

    private static readonly Vector2 Low = new(540, 500), High = new(540, 1100);

    private readonly VirtualList list;
    private int cells = 2000;
    private int viewsBuilt;

    public ScrollingTests()
    {
        list = VirtualList.On(Canvas.Create().Child("List").Fill());
        list.Source = this;
        list.Reload();
        Game.Step();
    }

    /// <summary>
    /// Grows as the content moves up, that is, towards later cells.
    /// </summary>
    private float Offset => list.Scroll.Content.AnchoredPosition.Y;

    [Fact]
    public void ADragCarriesTheContentAndCoastsToAStopWithoutAClick()
    {
        Game.Drag(Low, High);
        float released = Offset;
        Assert.InRange(released, 580, 700);

        Game.Run(4);
        Assert.InRange(Offset - released, 600, 2000);
        Assert.Equal(default, list.Scroll.Velocity);
        Assert.Empty(Events);
    }

    [Fact]
    public void AFingerThatRestsBeforeItLiftsThrowsNothing()
    {
        Game.Press(Low);
        Game.Move(High);
        // The rest lets the speed of the move die away, so the offset stays at the 600 that the
        // finger travelled.
        Game.Run(0.4);
        Game.Release(High);
        Game.Run(1);

        Assert.Equal(600, Offset, 1.0);
    }

    [Fact]
    public void ATapCatchesACoastingListAndOnlyTheNextOneClicks()
    {
        Game.Drag(Low, High);
        Game.Tap(High);
        float caught = Offset;
        Game.Run(1);
        // The tap that stops the list must not click as well.
        Assert.Equal((caught, ""), (Offset, TakeEvents()));

        Game.Tap(High);
        // The finger is 1920 - 1100 = 820 below the top of the screen. With the list caught at
        // 700, that is 1520 into the content, which is cell 5.
        Assert.Equal($"{(int)((caught + 1920 - High.Y) / CellHeight)}", TakeEvents());
    }

    [Fact]
    public void TheEndsSpringBackFromADragAndStopTheWheel()
    {
        Game.Drag(High, Low);
        // Beyond the end the content follows only part of the 600 drag.
        Assert.InRange(Offset, -400, -50);
        Game.Run(2);
        Assert.Equal(0, Offset, 0.1);

        World.Input.TurnWheel(High, -2);
        Game.Run(1);
        Assert.Equal(440, Offset, 0.1);
        World.Input.TurnWheel(High, 10);
        // Unlike a drag, the wheel may not pass the end even for one frame.
        Game.Step(60, () => Assert.True(Offset > -0.1f));
        Assert.Equal(0, Offset, 0.1);
    }

    [Fact]
    public void ALongListHoldsViewsForTheCellsInSightOnly()
    {
        for (int first = 0; first < 1990; first += 197)
        {
            // 250 into a cell, the screen covers 250 to 2170 from that cell's top, which touches
            // eight cells of 300.
            list.ScrollPosition = first * CellHeight + 250;
            Game.Step();
            Assert.Equal(Enumerable.Range(first, 8), ShownCells());
        }
        // Views are reused from jump to jump, so eight are enough for the whole list.
        Assert.Equal(8, viewsBuilt);

        cells = 2;
        // Two cells are shorter than the screen, so asking for the far end must still show both.
        list.Reload(fraction: 1);
        Game.Step();
        Assert.Equal([0, 1], ShownCells());

        cells = 0;
        list.Reload();
        // Dragging an empty list must neither fail nor bring a cell back.
        Game.Drag(Low, High);
        Assert.Empty(ShownCells());
    }

    int IListSource.GetNumberOfCells() => cells;

    float IListSource.GetCellViewSize(int index) => CellHeight;

    UiNode IListSource.GetCellView(VirtualList list, int index)
    {
        var cell = list.Take(BuildCell);
        // Set on each request, because Take may hand back a view that showed another cell.
        cell.Index = index;
        return cell.Ui;
    }

    private Cell BuildCell(UiNode node)
    {
        viewsBuilt++;
        var cell = node.Add(new Cell());
        // Reads the index at the time of the click, so a reused view reports the cell it shows
        // now.
        node.Add(new Button(() => Events.Add($"{cell.Index}")));
        return cell;
    }

    /// <summary>
    /// Leaves out views that are not live and sorts from the top of the screen down, as the order
    /// of nodes need not match that of the cells.
    /// </summary>
    private IEnumerable<int> ShownCells() =>
        list.Node.GetAll<Cell>().Where(cell => cell.IsLive).OrderByDescending(cell => cell.Ui.ScreenRect.Center.Y).Select(cell => cell.Index);

    private sealed class Cell : Behaviour
    {
        public int Index { get; set; }
    }
}
