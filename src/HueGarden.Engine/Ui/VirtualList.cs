namespace HueGarden.Engine;

public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>The cell's height.</summary>
    float GetCellViewSize(int index);

    /// <summary>Takes a view from the list with <see cref="VirtualList.Take"/> and fills it for that index.</summary>
    UiNode GetCellView(VirtualList list, int index);
}

/// <summary>Builds one kind of cell on the empty node that it is given, and returns the behaviour that runs it.</summary>
public delegate T CellTemplate<out T>(UiNode cell) where T : Behaviour;

/// <summary>A vertical list that holds views only for the cells in sight. A view that leaves is switched off and used again.</summary>
public sealed class VirtualList : Behaviour
{
    private readonly Dictionary<Delegate, Stack<Behaviour>> pools = [];
    private readonly Dictionary<UiNode, (Stack<Behaviour> Pool, Behaviour View)> views = [];
    private readonly List<(int Index, UiNode Node)> visible = [];
    private float[] tops = [0];
    private (int First, int End) range;
    private int taking;

    private VirtualList(ScrollView scroll) => Scroll = scroll;

    public IListSource? Source { get; set; }
    public ScrollView Scroll { get; }

    /// <summary>Empty room before the first cell, so that it can be scrolled clear of whatever floats over the list.</summary>
    public float StartPadding { get; set; }

    /// <summary>The same after the last cell.</summary>
    public float EndPadding { get; set; }

    /// <summary>How far the list can be scrolled.</summary>
    public float ScrollSize => MathF.Max(0, tops[^1] + EndPadding - Ui.Size.Y);

    /// <summary>From 0 at the top to 1 at the end.</summary>
    public float ScrollFraction => ScrollSize > 0 ? ScrollPosition / ScrollSize : 0;

    /// <summary>Pixels from the top.</summary>
    public float ScrollPosition
    {
        get => Math.Clamp(Scroll.Content.AnchoredPosition.Y, 0, ScrollSize);
        set
        {
            Scroll.StopMovement();
            Scroll.Content.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, ScrollSize));
        }
    }

    /// <summary>Turns the node into a list.</summary>
    public static VirtualList On(UiNode node) => node.Add(new VirtualList(node.Add(new ScrollView(node.Child("Content").AlongTop(0)))));

    /// <summary>Asks the source for everything anew, and scrolls to that fraction of the way.</summary>
    public void Reload(float fraction = 0)
    {
        Show(0, 0);
        tops = new float[(Source?.GetNumberOfCells() ?? 0) + 1];
        tops[0] = StartPadding;
        for (int i = 1; i < tops.Length; i++) tops[i] = tops[i - 1] + Source!.GetCellViewSize(i - 1);
        Scroll.Content.SizeOffset = new Vector2(0, tops[^1] + EndPadding);
        ScrollPosition = fraction * ScrollSize;
    }

    /// <summary>A view of that template for the cell being asked for, in place and still switched off, so that it can be filled first.</summary>
    public T Take<T>(CellTemplate<T> template) where T : Behaviour
    {
        if (!pools.TryGetValue(template, out var pool)) pools[template] = pool = new Stack<Behaviour>();
        pool.TryPop(out var view);
        var node = view?.Ui ?? new UiNode("Cell", Scroll.Content) { Active = false };
        node.AlongTop(tops[taking + 1] - tops[taking], tops[taking]);
        views[node] = (pool, view ??= template(node));
        return (T)view;
    }

    protected override void OnLateUpdate()
    {
        float top = Scroll.Content.AnchoredPosition.Y;
        int first = Math.Max(0, CellAt(top)), end = Math.Min(tops.Length - 1, CellAt(top + Ui.Size.Y) + 1);
        if ((first, end) != range) Show(first, end);
    }

    private int CellAt(float distance)
    {
        int found = Array.BinarySearch(tops, distance);
        return found >= 0 ? found : ~found - 1;
    }

    private void Show(int first, int end)
    {
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            var (index, node) = visible[i];
            if (index >= first && index < end) continue;
            visible.RemoveAt(i);
            node.Active = false;
            views[node].Pool.Push(views[node].View);
        }

        var before = range;
        range = (first, end);
        for (taking = first; taking < end; taking++)
        {
            if (taking >= before.First && taking < before.End) continue;
            var node = Source!.GetCellView(this, taking);
            visible.Add((taking, node));
            node.Active = true;
        }
    }
}
