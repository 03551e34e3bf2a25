namespace HueGarden.Game.Shell;

/// <summary>Flies a panel between its place as laid out (1) and a place just beyond one side of the screen (0).</summary>
public sealed class RectTransformFlyIn : Behaviour
{
    private const float ToggleSeconds = 0.5f;

    public enum Sides { Left, Right, Top, Bottom }

    public enum CurveType { FlyIn, FlyOut }

    public Sides side { get; init; }

    /// <summary>Where the panel is at first.</summary>
    public float transition { get; init; }

    public Curve FlyInCurve { get; init; } = Curves.InOutCubic;
    public Curve FlyOutCurve { get; init; } = Curves.InOutCubic;

    public Vector2 inside { get; private set; }
    public Vector2 outside { get; private set; }

    /// <summary>The laid-out position, measured from the middle of the canvas.</summary>
    public Vector2 globalPosition { get; private set; }

    /// <summary><see cref="ToggleVisible"/> has sent the panel out.</summary>
    public bool Hide { get; private set; }

    public void MakeTransition(float start, float end, float time, CurveType type, Action? act)
    {
        Node.Position = PlaceAt(start);
        Node.MoveTo(PlaceAt(end), time).Ease(type == CurveType.FlyOut ? FlyOutCurve : FlyInCurve).Then(act);
    }

    public void ToggleVisible()
    {
        Hide = !Hide;
        Node.MoveTo(PlaceAt(Hide ? 0 : 1), ToggleSeconds).Ease(Hide ? FlyOutCurve : FlyInCurve);
    }

    protected override void OnAwake()
    {
        for (var node = Node; node is UiNode && node.Get<Canvas>() is null; node = node.Parent!) globalPosition += node.Position.XY();
        inside = Node.Position.XY();
        outside = inside + DistanceToOutside();
        Node.Position = PlaceAt(transition);
    }

    private Vector3 PlaceAt(float share) => Vector2.Lerp(outside, inside, share).WithZ();

    // Every canvas is as big as the screen.
    private Vector2 DistanceToOutside()
    {
        var pivot = globalPosition + Screen.Size / 2;
        Vector2 min = pivot + Ui.Rect.Min, max = pivot + Ui.Rect.Max;
        return side switch
        {
            Sides.Left => new Vector2(-max.X, 0),
            Sides.Right => new Vector2(Screen.Width - min.X, 0),
            Sides.Top => new Vector2(0, Screen.Height - min.Y),
            _ => new Vector2(0, -max.Y),
        };
    }
}
