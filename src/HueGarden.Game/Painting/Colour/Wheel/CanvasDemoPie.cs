namespace HueGarden.Game.Painting;

/// <summary>Passes taps on the main ring to the wheel.</summary>
public sealed class CanvasDemoPie : Behaviour
{
    private const float MaxTapDegrees = 0.25f;

    public required PieChart pieChart { get; init; }
    public required TouchRotate touchRotate { get; init; }

    /// <summary>The column last reported to lie under the cursor, or -1.</summary>
    public int over { get; private set; } = -1;

    public void OnOverDelegate(int column) => over = column;

    protected override void OnEnable() => pieChart.onSelectDelegate += OnSelectDelegate;

    protected override void OnDisable() => pieChart.onSelectDelegate -= OnSelectDelegate;

    // The ring turns with the finger, so a drag too ends on the sector where it began.
    private void OnSelectDelegate(int column)
    {
        touchRotate.clicked = true;
        if (MathF.Abs(touchRotate.drag_distance) < MaxTapDegrees) touchRotate.MoveTo(column, fast: false);
        else touchRotate.after_mode = true;
    }
}
