using HueGarden.Game.Look;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Scenes;

// The colour wheel is far bigger than the screen, and only its top rises above the bottom edge: from the outside in,
// the ring of colours, an arc of nine shades and a hub in the colour of the paint.
public static partial class PaintingScene
{
    private const float WheelRim = 14;

    /// <summary>Room above the rim for the wheel's shadow.</summary>
    private const float WheelHeadroom = 26;

    private static readonly WheelFit PhoneWheel = new(Rise: 390, ColourBand: 132, ShadeBand: 112, ShadeDegrees: 7.2f, ButtonSize: 124, ButtonY: 346);
    private static readonly WheelFit TabletWheel = new(Rise: 428, ColourBand: 146, ShadeBand: 122, ShadeDegrees: 6, ButtonSize: Theme.ButtonSize, ButtonY: 340);

    private static WheelFit DeviceWheel => TabletDetector.one.TabletMode ? TabletWheel : PhoneWheel;

    private static void Wheel(RevealBase rb)
    {
        var (canvas, fit) = (rb.canvas, DeviceWheel);

        // The middle of the ring of colours lies at the one radius where the spin keeps a sector under the finger.
        float degreesPerPixel = TouchRotate.BaseVelocityMultiplier * ColorWheelResizer.SpinFactor(CheckForSizeCorrection.DeviceDiagonalSizeInInches());
        float outer = 1 / float.DegreesToRadians(degreesPerPixel) + fit.ColourBand / 2;
        float shadesOuter = outer - fit.ColourBand - Swatches.Gap;
        float hubRadius = shadesOuter - fit.ShadeBand - Swatches.Gap;
        float indicatorY = -WheelHeadroom - WheelRim - fit.ColourBand / 2;

        var panel = canvas.Child("ColorWheelPanel").Place(Anchor.Bottom, default, default);
        var wheel = panel.Child("ColorWheel");
        var axle = wheel.Child("Axle").Place(Anchor.Center, new Vector2(0, -WheelHeadroom - WheelRim - outer), default);
        WheelCard(axle, outer + WheelRim);

        var colours = Ring(axle, "ColorRing", outer, fit.ColourBand, new PieChart(), outlined: false);
        colours.Ui.Hit = HitShape.Round;

        // Counter-clockwise from the right, which puts the darkest shade at the left, as on the palette panel.
        float sweep = fit.ShadeDegrees * ColorWheelController.SmallSectors;
        var shades = Ring(axle, "ShadeRing", shadesOuter, fit.ShadeBand, new PieChart { StartAngle = sweep / 2, ChartSize = -sweep }, outlined: true);
        var hub = WheelHub(axle, hubRadius, visibleHeight: fit.Rise - WheelHeadroom - WheelRim - outer + hubRadius);
        var shadeButton = WheelIndicator(wheel, indicatorY, new Vector2(360f / ColorWheelController.MainSectors / degreesPerPixel, fit.ColourBand));

        var dots = new List<Image>();
        var rotate = rb.touchRotate = colours.Node.Add(new TouchRotate
        {
            BoundaryDot = axle.Child("BoundaryDot").Place(Anchor.Center, new Vector2(0, outer), default),
            Dots = dots,
            ShadeButton = shadeButton,
        });
        for (int shade = 0; shade < ColorWheelController.SmallSectors; shade++)
            dots.Add(ShadeDot(axle, rotate, shade, shadesOuter - fit.ShadeBand / 2, fit));

        colours.Node.Add(new CanvasDemoPie { pieChart = colours, touchRotate = rotate });
        panel.Add(new ColorWheelController { MainPie = colours, SmallPie = shades, CFT = panel.Add(ColorsFromTexture.ForWheel()) });
        panel.Add(new ColorCapture { demo = hub, rb = rb });
        panel.Add(new ColorWheelResizer
        {
            Etalon = panel.Child("Etalon").Place(Anchor.Center, default, new Vector2(canvas.Size.X, fit.Rise / ColorWheelResizer.RisePerEtalon)),
            Button_yPos = indicatorY,
            ShadeButton = shadeButton.Ui,
            tr = rotate,
            ColorWheelGO = wheel,
        });
    }

    private static UiNode Disc(UiNode axle, string name, float radius) => axle.Child(name).Place(Anchor.Center, default, new Vector2(2 * radius));

    private static void WheelCard(UiNode axle, float radius)
    {
        foreach (float reach in Swatches.ShadowSteps)
            Disc(axle, "Shadow", radius + reach).Image(new RoundedBox(float.MaxValue) { Rim = reach + 1 }, Swatches.ShadowStep);
        var card = Disc(axle, "Card", radius);
        card.Image(RoundedBox.Pill);
        card.Hit = HitShape.Round;
    }

    private static PieChart Ring(UiNode axle, string name, float radius, float band, PieChart chart, bool outlined)
    {
        chart.InnerRadius = 1 - band / radius;
        var ring = Disc(axle, name, radius);
        ring.Add(chart);
        ring.Add(new RingStencil(chart) { Outlined = outlined });
        return chart;
    }

    private static Image WheelHub(UiNode axle, float radius, float visibleHeight)
    {
        var hub = Disc(axle, "WheelHub", radius);
        var paint = hub.Image(RoundedBox.Pill, Theme.PaleAccent);
        hub.Child("Icon").Place(Anchor.Top, new Vector2(0, -visibleHeight / 2), new Vector2(0.72f * visibleHeight)).Add(new IconOnPaint(Icons.Brush, paint));
        return paint;
    }

    /// <summary>The frame that the colours pass through. It takes no touches, so that they reach the ring below.</summary>
    private static Image WheelIndicator(UiNode wheel, float y, Vector2 sector)
    {
        var frame = wheel.Child("WheelIndicator").Place(Anchor.Center, new Vector2(0, y), sector - new Vector2(Swatches.Gap / 2, 0));
        frame.Image(Swatches.Frame);
        return wheel.Child("ShadeButton").Place(Anchor.Center, default, new Vector2(sector.X / 2)).Image(Swatches.Shades, Color.White.Faded(TouchRotate.ShadeButtonAlpha));
    }

    private static Image ShadeDot(UiNode axle, TouchRotate rotate, int shade, float radius, WheelFit fit)
    {
        float degrees = (shade - ColorsFromTexture.BaseShade) * fit.ShadeDegrees;
        var size = new Vector2(float.DegreesToRadians(fit.ShadeDegrees) * radius, fit.ShadeBand) + new Vector2(Swatches.Gap);
        var cell = axle.Child(FormattableString.Invariant($"Shade{shade}")).Place(Anchor.Center, PieChart.Direction(degrees) * radius, size);
        cell.Angle = -degrees;
        cell.Add(new Button(() => rotate.SetDotPrecise(shade)));
        var dot = cell.Child("Dot").Place(Anchor.Center, default, new Vector2(Swatches.BadgeSize));
        dot.Angle = degrees;
        return dot.Image(Swatches.Tick, Color.Clear);
    }

    /// <summary>The wheel's measures on one kind of device, in pixels.</summary>
    /// <param name="Rise">How far the panel comes up.</param>
    /// <param name="ShadeDegrees">The sweep of one shade.</param>
    /// <param name="ButtonY">The height of the buttons on the wheel's shoulders.</param>
    private sealed record WheelFit(float Rise, float ColourBand, float ShadeBand, float ShadeDegrees, float ButtonSize, float ButtonY);
}
