using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue.KX;

// A "line" is a row of a vertical list or a column of a horizontal one. Lengths run along the scroll direction and
// are in the content's own units, which on a tablet are smaller than the viewport's.
public sealed partial class RecyclerView
{
    private Action<int, int>? OnScroll;
    private Routine? smoothScroll;

    /// <summary>In seconds.</summary>
    public float smoothScrollTime { get; init; } = 0.5f;

    private ScrollView scrollRect => Node.Require<ScrollView>();
    private int Lines => IsVertical ? numRows : columns;
    private float Lead => IsVertical ? padding.top : padding.left;
    private float Gap => IsVertical ? divider.horizontal : divider.vertical;
    private float Pitch => Along(largestSize) + Gap;
    private float ContentScale => Along(content.Scale.XY());
    private float ViewLength => Along(viewport.Size) / ContentScale;

    private float Offset
    {
        get => (IsVertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X) / ContentScale;
        set => content.AnchoredPosition = IsVertical
            ? content.AnchoredPosition with { Y = value * ContentScale }
            : content.AnchoredPosition with { X = -value * ContentScale };
    }

    /// <param name="callback">Gets the first and the last index in view whenever the list has moved.</param>
    public void SetOnScrollListener(Action<int, int>? callback) => OnScroll = callback;

    public int GetFirstViewIndex() => LineAt(Offset + Gap) * (IsVertical ? columns : 1);

    /// <summary>-1 for an empty list.</summary>
    public int GetLastViewIndex()
    {
        int line = LineAt(Offset + ViewLength);
        return Math.Min(IsVertical ? (line + 1) * columns - 1 : line + columns * (numRows - 1), allItems.Count - 1);
    }

    /// <summary>Brings the line of that index to the start of the view, or as near as the list's end allows.</summary>
    public void ScrollTo(int index, bool smooth)
    {
        if (index < 0 || index > allItems.Count)
        {
            ZL.DebugLogError("Index out of bounds");
            return;
        }

        int line = IsVertical ? index / columns : index % columns;
        float target = MathF.Max(0, MathF.Min(Lead + line * Pitch, Along(content.Size) - ViewLength));
        scrollRect.StopMovement();
        smoothScroll?.Stop();
        if (smooth) smoothScroll = StartRoutine(SmoothScroll(Offset, target));
        else Offset = target;
    }

    private IEnumerator<Wait> SmoothScroll(float start, float target)
    {
        for (float smoothScrollTimeStack = 0; smoothScrollTimeStack < smoothScrollTime; smoothScrollTimeStack += DeltaTime)
        {
            Offset = float.Lerp(start, target, smoothScrollTimeStack / smoothScrollTime);
            yield return Wait.EndOfFrame;
        }
        Offset = target;
    }

    private void OnRectScroll() => OnScroll?.Invoke(GetFirstViewIndex(), GetLastViewIndex());

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    /// <summary>The line at that distance from the content's start, where each line reaches to the start of the next.</summary>
    private int LineAt(float distance)
    {
        int line = 0;
        while (line < Lines - 1 && distance >= Lead + (line + 1) * Pitch) line++;
        return line;
    }
}
