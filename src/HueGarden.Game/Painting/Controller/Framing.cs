namespace HueGarden.Game.Painting;

/// <summary>The part of the screen that the picture may use: a share of its height, lifted above the middle.</summary>
/// <param name="Lift">As a share of half the screen's height.</param>
public readonly record struct Framing(float HeightShare, float Lift)
{
    /// <summary>How much of the area a region, or the whole picture, fills.</summary>
    public const float Zoom = 0.8f;

    /// <summary>Nothing is framed as if it were smaller than this share of its distance from the drawing's origin or of the picture.</summary>
    private const float SmallestShare = 1e-3f;

    /// <summary>Beyond this ratio between a frame and its shapes, single precision no longer tells the shapes' points apart.</summary>
    private const float LargestRatio = 1e4f;

    public static readonly Framing WholeScreen = new(1, 0);
    public static readonly Framing AboveWheel = new(0.88f, 0.12f);
    public static readonly Framing AbovePalette = new(0.767f, 0.233f);

    /// <summary>The drawing's own frame, unless that is absurd for its shapes; then the box around them.</summary>
    public static Rect UsableFrame(Rect declared, Rect shapes)
    {
        float frameSize = Longest(declared.Size), shapesSize = MathF.Max(1, Longest(shapes.Size));
        bool sane = frameSize > 0 && frameSize < shapesSize * LargestRatio && Longest(declared.Union(shapes).Size) < frameSize * LargestRatio;
        return sane ? declared : Rect.Centered(shapes.Center, Vector2.Max(shapes.Size, new Vector2(MathF.Max(1, Longest(shapes.Center) * SmallestShare))));
    }

    /// <summary>The size to frame a region by: its own, but never nothing.</summary>
    public static Vector2 FramedSize(Rect region, Rect frame) =>
        Vector2.Max(region.Size, new Vector2(MathF.Max(Longest(frame.Size), Longest(region.Center)) * SmallestShare));

    /// <summary>The scale at which a box just fits the area of a view of that size.</summary>
    public float Fit(Vector2 box, Vector2 view) => MathF.Min(view.X / box.X, view.Y * HeightShare / box.Y);

    /// <summary>The middle of the area, in the world.</summary>
    public Vector3 Center(Vector2 view) => new(0, view.Y / 2 * Lift, 0);

    private static float Longest(Vector2 size) => MathF.Max(MathF.Abs(size.X), MathF.Abs(size.Y));
}
