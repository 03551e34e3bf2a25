using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>Fits the wheel's panel to the device, and slides it up from the bottom edge and down again.</summary>
public sealed class ColorWheelResizer : SceneSingleton<ColorWheelResizer>
{
    /// <summary>The panel rises by this many heights of its reference rectangle.</summary>
    public const float RisePerEtalon = 2.25f;

    private const string MoveId = "ColorWheelMovement";

    private float bottom_distance;

    /// <summary>The reference rectangle for this kind of device. The panel shrinks if it is wider than the screen.</summary>
    public required UiNode Etalon { get; init; }

    /// <summary>The shade button's height on the panel for this kind of device.</summary>
    public required float Button_yPos { get; init; }

    public required UiNode ShadeButton { get; init; }
    public required TouchRotate tr { get; init; }
    public required Node ColorWheelGO { get; init; }

    public Curve InCurve { get; init; } = Curves.OutCubic;
    public Curve OutCurve { get; init; } = Curves.InQuad;
    public float MoveInTime { get; init; } = 0.6f;
    public float MoveOutTime { get; init; } = 0.3f;

    public bool is_shown { get; private set; }

    /// <summary>The smaller the screen, the further a drag of so many pixels turns the wheel.</summary>
    public static float SpinFactor(float diagonalInches) => diagonalInches switch
    {
        <= 4.5f => 1.75f,
        <= 5 => 1.55f,
        <= 5.5f => 1.4f,
        <= 6 => 1.3f,
        <= 6.5f => 1.2f,
        <= 7 => 1.1f,
        _ => 1,
    };

    public static Rect GetScreenCoordinates(UiNode uiElement) => uiElement.ScreenRect;

    public static float UnitsPerPixel(Camera cam) => Vector2.Distance(cam.ScreenToWorld(Vector2.Zero), cam.ScreenToWorld(Vector2.UnitX));

    public static float PixelsPerUnit(Camera cam) => 1 / UnitsPerPixel(cam);

    public void Show()
    {
        if (is_shown) return;
        is_shown = ColorWheelGO.Active = true;
        Slide(bottom_distance, MoveInTime, InCurve);
    }

    public void Hide()
    {
        if (!is_shown) return;
        is_shown = false;
        Slide(0, MoveOutTime, OutCurve).Then(() => ColorWheelGO.Active = false);
    }

    protected override void OnStart()
    {
        float k = Math.Max(1, GetScreenCoordinates(Etalon).Width / Screen.Width);
        Node.Scale = (Node.Scale.XY() / k).WithZ(1);
        tr.VelocityMultiplier *= k * SpinFactor(CheckForSizeCorrection.DeviceDiagonalSizeInInches());
        ShadeButton.AnchoredPosition = new Vector2(0, Button_yPos);
        bottom_distance = Etalon.Size.Y * RisePerEtalon * Node.Scale.Y / k;
    }

    private Tween Slide(float height, float seconds, Curve curve)
    {
        Tween.Kill(MoveId);
        return Ui.SlideTo(Ui.AnchoredPosition with { Y = height }, seconds).Ease(curve).Id(MoveId);
    }
}
