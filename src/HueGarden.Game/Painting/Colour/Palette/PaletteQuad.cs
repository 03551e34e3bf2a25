using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>
/// The palette panel, in the camera's view along the bottom of the screen: a white swatch, a strip of shades and two rows
/// of base colours. It sits beside <see cref="RevealBase"/>.
/// </summary>
public sealed partial class PaletteQuad : Behaviour
{
    // Swatch ids, which travel with the colours: white, then the 18 base colours, then the 9 shades.
    public const int WhiteId = 0;
    public const int FirstBaseId = 3;
    public const int FirstShadeId = 100;

    /// <summary>The open panel's share of the screen's height.</summary>
    public const float ScreenShare = 0.233f;

    private const float HiddenShare = 0.234f;
    private const float SlideSeconds = 0.5f;
    private const float DotDepth = 5;

    private readonly List<PaletteColorKeeper> UpperPCKList = [];
    private readonly Dictionary<int, Vector2> DotPositions = [];
    private RevealBase rb = null!;
    private Vector3 palette_Hidden_pos, pb_pos, zoomb_pos, colorb_pos;
    private Color32? applied;

    /// <summary>The panel's root. It is turned over, so that under it y runs down the screen and z towards the viewer.</summary>
    public required Node parent { get; init; }

    public required ColorsFromTexture col { get; init; }

    // The panel moves the docks that hold the buttons, which leaves the buttons free to slide in and out by themselves.
    public required UiNode PaletteDock { get; init; }
    public required UiNode ZoomDock { get; init; }
    public required UiNode ColorDock { get; init; }

    /// <summary>The chosen base colour plus one; 0 while there is none.</summary>
    public int CurrentColorId { get; private set; }

    /// <summary>The base colour whose shades the strip shows.</summary>
    public int LastStripeId { get; set; } = 13;

    /// <summary>The paint is still the colour that was chosen here last.</summary>
    public bool ChoiceIsOnBrush => applied == (Color32)rb.ColorButtonImage.Color;

    /// <summary>Slides the panel in. The wheel, which has the same place, makes way.</summary>
    public void ShowPalette()
    {
        ColorWheelResizer.one.Hide();
        parent.Active = true;
        parent.MoveTo(Vector3.Zero, SlideSeconds);
        PaletteDock.MoveTo(pb_pos + new Vector3(0, ScreenShare * Screen.Height, 0), SlideSeconds);
        ColorDock.MoveInWorldTo(ButtonTarget(side: 0), SlideSeconds);
        ZoomDock.MoveInWorldTo(ButtonTarget(side: 1), SlideSeconds);
    }

    public void HidePalette()
    {
        PaletteDock.MoveTo(pb_pos, SlideSeconds);
        ColorDock.MoveTo(colorb_pos, SlideSeconds);
        ZoomDock.MoveTo(zoomb_pos, SlideSeconds);
        parent.MoveTo(palette_Hidden_pos, SlideSeconds).Then(() => parent.Active = false);
    }

    public Color32 ShadeOf(int baseColor, int shadeId) => col.GetColorForIdAndPosition(baseColor, shadeId - FirstShadeId) with { A = 255 };

    /// <summary>Paints with a colour and marks its swatch.</summary>
    public void Apply(Color32 color, int id)
    {
        applied = color;
        rb.ChangeColor(color, id);
        SetDotPosition(id);
    }

    public void SetDotPosition(int id)
    {
        var dots = DotManager.one;
        if (id >= FirstShadeId) Place(dots.Dot2, id);
        else
        {
            ZL.DebugLogF("<color=yellow>SET DOT POSITION: {0}</color>", id);
            CurrentColorId = id == WhiteId ? 0 : id - FirstBaseId + 1;
            if (id != WhiteId) SelectBase(dots, id);
        }

        if (CurrentColorId != 0) return;
        dots.Dot.Node.Active = false;
        dots.DotId = DotManager.None;
        Place(dots.Dot2, WhiteId);
    }

    protected override void OnStart()
    {
        rb = Node.Require<RevealBase>();
        (pb_pos, zoomb_pos, colorb_pos) = (PaletteDock.Position, ZoomDock.Position, ColorDock.Position);
        palette_Hidden_pos = new Vector3(0, -Camera.ViewSize.Y * HiddenShare, 0);
        GeneratePaletteQuads();
        (parent.Position, parent.Active) = (palette_Hidden_pos, false);
    }

    // As on the wheel, the tick is seen only while it tells the truth about the paint.
    protected override void OnLateUpdate()
    {
        if (parent.Active) DotManager.one.Dot2.Enabled = ChoiceIsOnBrush || DotManager.one.Dot2Fixed;
    }

    private void SelectBase(DotManager dots, int id)
    {
        Place(dots.Dot, id);
        foreach (var keeper in UpperPCKList) keeper.RefreshColor();
        if (dots.Dot2Fixed) return;
        Place(dots.Dot2, FirstShadeId + ColorsFromTexture.BaseShade);
        dots.DotId2 = DotManager.None;
    }

    private void Place(MeshVisual dot, int id) => (dot.Node.Position, dot.Node.Active) = (DotPositions[id].WithZ(DotDepth), true);

    /// <summary>The screen point one cell in from an end of the top row: 0 is the left end, 1 the right.</summary>
    private Vector3 ButtonTarget(int side)
    {
        var inward = new Vector2(side == 0 ? Cell.X : -Cell.X, -(1 - ScreenShare) * Cell.Y);
        return Camera.WorldToScreen(Camera.ViewportToWorld(new Vector2(side, ScreenShare)) + inward).WithZ();
    }
}
