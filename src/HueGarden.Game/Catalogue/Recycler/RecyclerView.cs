using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue.KX;

/// <summary>
/// A grid of an adapter's items on a node with a <see cref="ScrollView"/>. All cells are made at once and kept, so it
/// suits short lists. Indices run along the rows, whichever way it scrolls.
/// </summary>
public sealed partial class RecyclerView : Behaviour
{
    private const float TabletInches = 6.8f;
    private const int TabletColumns = 3;
    private const float TabletScale = 0.673f;

    private readonly List<ListItem> allItems = [];
    private Adapter? adapter;
    private Action<ListItem, int>? OnItemClick;
    private Vector2 largestSize;
    private int configuredColumns = 1;
    private int columns = 1;

    public enum Orientation { Vertical, Horizontal }

    /// <summary>What scrolls; its pivot lies on its top edge, or on its left edge for a horizontal list.</summary>
    public required UiNode content { get; init; }

    public required UiNode viewport { get; init; }
    public Orientation orientation { get; init; }
    public Padding padding { get; init; }
    public Divider divider { get; init; }

    /// <summary>Reads the columns as laid out. The value that is set counts the rows of a horizontal list.</summary>
    public int numColumns
    {
        get => columns;
        init => columns = configuredColumns = Math.Max(1, value);
    }

    public int numRows { get; private set; }

    private bool IsVertical => orientation == Orientation.Vertical;

    public void SetOnItemCLickListener(Action<ListItem, int>? callback) => OnItemClick = callback;

    public Vector2 GetContentRectSize() => content.Size;

    /// <summary>Replaces all cells with those of the adapter.</summary>
    public void SetAdapter(Adapter? source)
    {
        adapter = source;
        allItems.ForEach(item => item.Node.Destroy());
        allItems.Clear();
        int count = source?.GetCount() ?? 0;
        SetRecyclerView(count);
        PopulateList(count);
    }

    /// <summary>Makes all cells anew and returns to the first that was in view.</summary>
    public void Redraw()
    {
        int first = GetFirstViewIndex();
        SetAdapter(adapter);
        ScrollTo(Math.Min(first, allItems.Count), smooth: false);
    }

    protected override void OnStart()
    {
        (scrollRect.Vertical, scrollRect.Horizontal) = (IsVertical, !IsVertical);
        scrollRect.Scrolled += OnRectScroll;
        World.Find<DeviceOrientation>()?.AddOnOrienationChange(_ =>
        {
            if (!IsDestroyed) Redraw();
        });
    }

    private static int Ceiling(int count, int each) => (count + each - 1) / each;

    private void SetRecyclerView(int count)
    {
        bool tablet = CheckForSizeCorrection.DeviceDiagonalSizeInInches() > TabletInches;
        if (tablet) content.Scale = new Vector3(TabletScale, TabletScale, 1);
        int across = tablet ? TabletColumns : configuredColumns;
        columns = IsVertical ? across : Math.Max(1, Ceiling(count, across));
        numRows = Ceiling(count, columns);
    }

    private void PopulateList(int count)
    {
        largestSize = default;
        for (int i = 0; i < count; i++)
        {
            allItems.Add(adapter!.OnCreateView(i)(content.Child("Cell")));
            largestSize = Vector2.Max(largestSize, allItems[i].Ui.Size);
        }

        float length = Lead + MathF.Max(0, Lines * Pitch - Gap) + (IsVertical ? padding.bottom : padding.right);
        content.Size = IsVertical ? content.Size with { Y = length } : content.Size with { X = length };

        var step = largestSize + new Vector2(divider.vertical, divider.horizontal);
        foreach (var (index, item) in allItems.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            item.Ui.Place(Anchor.TopLeft, new Vector2(padding.left + column * step.X, -(padding.top + row * step.Y)), item.Ui.Size, Anchor.TopLeft);
            item.Index = index;
            item.SetOnClickListener(cell => OnItemClick?.Invoke(cell, index));
            adapter!.OnBindView(item, index);
        }
    }

    public readonly record struct Padding(float top, float bottom, float left, float right);

    /// <param name="horizontal">The gap between rows.</param>
    /// <param name="vertical">The gap between columns.</param>
    public readonly record struct Divider(float horizontal, float vertical);
}
