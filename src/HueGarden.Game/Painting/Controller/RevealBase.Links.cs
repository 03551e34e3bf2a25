using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

// What the scene's builder hands to the controller.
public sealed partial class RevealBase
{
    private const float ButtonSlideSeconds = 0.35f;
    private const float PanelSlideSeconds = 0.4f;

    public required RegionMaterials Materials { get; init; }

    /// <summary>The bursts that make up the firework of a finished region, and of the replay.</summary>
    public required IReadOnlyList<ParticleStyle> SuccessFirework { get; init; }
    public required IReadOnlyList<ParticleStyle> SuccessFireworkFinish { get; init; }

    /// <summary>The parent of the framing node; the two-finger gesture moves it.</summary>
    public required Node DragTransform { get; init; }

    public Curve ResizeZoomInCurve { get; init; } = Curves.InOutCubic;
    public Curve DragBounceBackCurve { get; init; } = Curves.OutBack;

    // The controls call the controller and the controller moves the controls, so these are set once both exist.
    public Node TouchTrail { get; set; } = null!;
    public TouchRotate touchRotate { get; set; } = null!;
    public UiNode canvas { get; set; } = null!;
    public UiNode BackButton { get; set; } = null!;
    public UiNode ZoomButton { get; set; } = null!;
    public UiNode ZoomBackButton { get; set; } = null!;
    public UiNode ColorButton { get; set; } = null!;
    public Image ColorButtonImage { get; set; } = null!;
    public UiNode PaletteButton { get; set; } = null!;
    public UiNode EditButton { get; set; } = null!;
    public RainbowColor EditRainbow { get; set; } = null!;
    public UiNode BGChangeButton { get; set; } = null!;
    public UiNode ScreenshotButton { get; set; } = null!;
    public UiNode ShareButton { get; set; } = null!;
    public ButtonReveal PaintQueueMenu { get; set; } = null!;
    public ButtonReveal PaintQueueBGChooseButton { get; set; } = null!;
    public List<ButtonReveal> TurnOnAfterPaintQueue { get; } = [];

    /// <summary>Invisible buttons over the picture: a tap on it starts painting, or leaves the overview.</summary>
    public UiNode StartDrawing23 { get; set; } = null!;
    public UiNode Zoomback_button_FULL { get; set; } = null!;
    public UiNode Zoomback_button_23 { get; set; } = null!;

    private CoverQuad backgroundQuad => Node.Require<CoverQuad>();
    private HelperCircleCreator HCS => Node.Require<HelperCircleCreator>();
    private PaletteQuad pq => Node.Require<PaletteQuad>();
    private ProgressMeterHandler PMH => Node.Require<ProgressMeterHandler>();

    /// <summary>The node that is moved and scaled to choose what the fixed camera sees.</summary>
    private Node FramingNode => Node.Parent!;

    private static void SlideIn(UiNode button) => button.Require<ButtonReveal>().Reveal(ButtonSlideSeconds);

    private static void SlideOut(UiNode button) => button.Require<ButtonReveal>().Hide(ButtonSlideSeconds);
}
