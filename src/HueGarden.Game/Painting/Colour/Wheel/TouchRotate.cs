namespace HueGarden.Game.Painting;

/// <summary>
/// Turns the wheel, on whose node it sits: it follows a finger sideways, coasts on, and snaps so that one column rests
/// under the indicator. Speeds are degrees a frame, counter-clockwise.
/// </summary>
public sealed partial class TouchRotate : Behaviour, IHoverHandler
{
    /// <summary>Degrees of turn for each pixel of drag, before the device is taken into account.</summary>
    public const float BaseVelocityMultiplier = 0.04f;

    private const int Sectors = ColorWheelController.MainSectors;
    private const float SectorDegrees = 360f / Sectors;
    private const float VelocityDecrease = 0.9f;

    /// <summary>Coasting ends below this speed.</summary>
    private const float MaxVelocity = 0.1f;

    private const float StillDegrees = 0.01f;
    private const float RestDegrees = 0.5f;
    private const float SnapSeconds = 0.1f;
    private const string SnapId = "wheel_move";

    private Vector2 prev_mouse;
    private float velocity;
    private float MaxDistance = -1;
    private int prev_current = -1;
    private bool inside;
    private bool is_moving;
    private bool move_killed;
    private bool brushStroke;

    /// <summary>Marks the wheel's edge.</summary>
    public required Node BoundaryDot { get; init; }

    public float VelocityMultiplier { get; set; } = BaseVelocityMultiplier;

    /// <summary>The column under the indicator.</summary>
    public int current { get; private set; }

    /// <summary>Degrees turned since the last snap.</summary>
    public float drag_distance { get; private set; }

    public bool touching { get; private set; }

    /// <summary>The wheel is coasting.</summary>
    public bool after_mode { get; set; }

    /// <summary>The ring has dealt with the finger that is lifting.</summary>
    public bool clicked { get; set; }

    /// <summary>The wheel's angle when that column rests under the indicator.</summary>
    public static float AngleOf(int column) => (column + 0.5f) * SectorDegrees;

    public static int ColumnAt(float angle) => angle <= AngleOf(0) ? 0 : (int)MathF.Round((angle - AngleOf(0)) / SectorDegrees) % Sectors;

    /// <inheritdoc cref="PieChart.Angle"/>
    public static float Angle(Vector2 a, Vector2 b) => PieChart.Angle(a, b);

    public void OnPointerEnter() => inside = true;

    public void OnPointerExit() => inside = false;

    public void DetectCurrent()
    {
        current = ColumnAt(Node.Angle);
        if (current == prev_current) return;
        prev_current = current;
        Sound.Play("wheeltick");
        ColorWheelController.one.SetSmallPieColors(current);
    }

    /// <summary>Brings a column under the indicator and paints with it. For the one that rests there already, steps to the next shade.</summary>
    public void MoveTo(int column, bool fast)
    {
        move_killed = after_mode = false;
        if (!fast && RestsOn(column))
        {
            if (ColorTrayManager.one.is_shown) ColorTrayManager.one.Hide();
            else CycleDot();
            return;
        }

        Tween.Kill(SnapId);
        drag_distance = 0;
        if (fast) Arrive(column);
        else Node.TurnTo(AngleOf(column), SnapSeconds).Ease(Curves.InSine).Id(SnapId).Then(() => Arrive(column));
        ColorTrayManager.one.Hide();
    }

    /// <summary>Jumps back to a remembered colour and paints with it; (-1, -1) stands for a colour that is not the wheel's.</summary>
    public void SetWheel(int column, int shade)
    {
        if (column == -1 && shade == -1)
        {
            DotsOff();
            return;
        }
        Log.Info(FormattableString.Invariant($"Setting wheel to col: {column}, shade: {shade}"));
        SetDotPrecise2(shade, call: true);
        MoveTo(column, fast: true);
    }

    protected override void OnStart()
    {
        Node.Angle = AngleOf(0);
        MaxDistance = Vector2.Distance(BoundaryDot.WorldPosition.XY(), Node.WorldPosition.XY());
        shade_scale = ShadeButton.Node.Scale;
        DotsOff();
        DotOn(CurrentDot);
    }

    protected override void OnUpdate()
    {
        float old_angle = Node.Angle;
        if (after_mode && !touching) Coast();
        DetectCurrent();
        if (Input.FirstTouch is { } touch) Follow(touch);

        is_moving = MathF.Abs(Angles.Difference(old_angle, Node.Angle)) > StillDegrees;
        if (is_moving) HideShadeButton();
        else ShowShadeButton();
    }

    private bool RestsOn(int column) =>
        column == current && velocity == 0 && !is_moving
        && MathF.Abs(drag_distance) < RestDegrees && MathF.Abs(Angles.Difference(Node.Angle, AngleOf(column))) < RestDegrees;

    private void Coast()
    {
        velocity *= VelocityDecrease;
        if (MathF.Abs(velocity) >= MaxVelocity)
        {
            Turn();
            return;
        }
        DetectCurrent();
        MoveTo(current, fast: false);
    }

    private void Follow(Touch touch)
    {
        // A stroke that runs off the picture and over the wheel must not change its own colour.
        if (touch.Phase == TouchPhase.Began) brushStroke = !World.Pointer.IsOnControl;

        if (touch.Phase == TouchPhase.Ended) LetGo();
        else if (touching || (touch.Phase == TouchPhase.Moved && CanGrab(touch.Position))) Drag(prev_mouse.X - touch.Position.X);
        prev_mouse = touch.Position;
    }

    private bool CanGrab(Vector2 point) => inside && !brushStroke && Vector2.Distance(point, Node.WorldPosition.XY()) < MaxDistance;

    private void Drag(float pixelsLeft)
    {
        if (!move_killed) Tween.Kill(SnapId);
        touching = move_killed = true;
        velocity = VelocityMultiplier * pixelsLeft;
        Turn();
    }

    private void LetGo()
    {
        if (touching) after_mode |= !clicked;
        else if (after_mode) MoveTo(current, fast: false);
        touching = clicked = false;
    }

    private void Turn()
    {
        drag_distance += velocity;
        Node.Angle += velocity;
    }

    private void Arrive(int column)
    {
        (Node.Angle, current, is_moving, velocity) = (AngleOf(column), column, false, 0);
        ColorCapture.one.SetColor(GetCurrentWheelColor());
        DotOn(CurrentDot);
    }
}
