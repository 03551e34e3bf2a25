namespace HueGarden.Engine;

/// <summary>The part of a rectangle that takes touches.</summary>
public enum HitShape { None, Box, Round }

/// <summary>Places in a parent's rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// A rectangle on the canvas, tied to its parent's by two anchors. Units are screen pixels with y up, and a world
/// position is a screen position. Later children lie in front of earlier ones.
/// </summary>
public sealed class UiNode(string name, Node? parent) : Node(name, parent)
{
    private Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    private Vector2 anchoredPosition, sizeOffset;
    private Vector2? size;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that is its position, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the span of the anchors; with both anchors in one place, the size itself.</summary>
    public Vector2 SizeOffset
    {
        get => sizeOffset;
        set => Change(ref sizeOffset, value);
    }

    /// <summary>The lower left corner's distance from its anchor. Setting it leaves the other corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeOffset * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from its anchor. Setting it leaves the other corner where it is.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeOffset * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => size ??= AnchorSpan + sizeOffset;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>The smallest box of screen pixels around the rectangle.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (min, max) = Rect;
            return Rect.Around([OnScreen(min), OnScreen(max), OnScreen(new(min.X, max.Y)), OnScreen(new(max.X, min.Y))]);
        }
    }

    public override Vector3 Position
    {
        get => (AnchorPoint + anchoredPosition).WithZ();
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    /// <summary>Multiplies the alpha of everything on and below this node.</summary>
    public float Opacity { get; set; } = 1;

    public HitShape Hit { get; set; }

    /// <summary>A mask: children are neither seen nor hit outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A scale about the middle that only drawing sees, so that a pressed button does not shrink away from the finger.</summary>
    internal float Squash { get; set; } = 1;

    private Rect ParentRect => (Parent as UiNode)?.Rect ?? default;
    private Vector2 AnchorSpan => (anchorMax - anchorMin) * ParentRect.Size;
    private Vector2 AnchorPoint => ParentRect.Min + (anchorMin + (anchorMax - anchorMin) * pivot) * ParentRect.Size;

    public UiNode Child(string childName) => new(childName, this);

    /// <summary>Gives a fixed size, with the pivot (the middle, unless given) at an offset from one anchor.</summary>
    public UiNode Place(Vector2 anchor, Vector2 offset, Vector2 fixedSize, Vector2? pivotAt = null)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchor, anchor, pivotAt ?? Anchor.Center);
        (AnchoredPosition, SizeOffset) = (offset, fixedSize);
        return this;
    }

    /// <summary>Fills the parent, keeping the same margin on every side.</summary>
    public UiNode Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public UiNode Fill(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Spans the parent's width, hanging from <paramref name="distance"/> below its top.</summary>
    public UiNode AlongTop(float height, float distance = 0, float sideMargin = 0) => Along(1, height, -distance, sideMargin);

    /// <summary>Spans the parent's width, standing <paramref name="distance"/> above its bottom.</summary>
    public UiNode AlongBottom(float height, float distance = 0, float sideMargin = 0) => Along(0, height, distance, sideMargin);

    /// <summary>Has the size and place of this rectangle, and of all below it, worked out anew when next needed.</summary>
    public void RebuildLayout() => Invalidate();

    internal bool Contains(Vector2 screenPoint, HitShape shape)
    {
        var local = ToLocal(screenPoint.WithZ()).XY();
        return shape == HitShape.Round ? ((local - Rect.Center) / Size).Length() <= 0.5f : shape == HitShape.Box && Rect.Contains(local);
    }

    protected override void Invalidate()
    {
        size = null;
        base.Invalidate();
    }

    private UiNode Along(float edge, float height, float y, float sideMargin)
    {
        (AnchorMin, AnchorMax, Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
        (AnchoredPosition, SizeOffset) = (new Vector2(0, y), new Vector2(-2 * sideMargin, height));
        return this;
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeOffset, AnchoredPosition) = (max - min, min + (max - min) * pivot);

    private Vector2 OnScreen(Vector2 local) => ToWorld(local.WithZ()).XY();
}
