using HueGarden.Game.Look;
using HueGarden.Game.Painting;

namespace HueGarden.Game.Scenes;

public static partial class PaintingScene
{
    /// <summary>A docked button stands this far above its dock's pivot, so that on the open palette it clears the strip of shades.</summary>
    private const float DockLift = 48;

    /// <summary>A button slides out by about the height of its dock, which has to take it below the screen.</summary>
    private const float DockHeight = 720;

    /// <summary>Holds a button on one shoulder of the wheel, until the palette panel takes it to an end of its top row.</summary>
    private static UiNode DockBesideWheel(RevealBase rb, string name, Vector2 corner)
    {
        float inset = DeviceWheel.ButtonSize / 2 + 20;
        return rb.canvas.Child(name).Place(corner, new Vector2(corner.X == 0 ? inset : -inset, DeviceWheel.ButtonY - DockLift), new Vector2(0, DockHeight));
    }

    private static UiNode DockedButton(UiNode dock, string name, Sprite icon, Action clicked) =>
        dock.Child(name).Place(Anchor.Center, new Vector2(0, DockLift), new Vector2(DeviceWheel.ButtonSize)).RoundButton(icon, clicked);

    /// <summary>Each button that the open panel moves must stand in a dock, its parent.</summary>
    private static void Palette(RevealBase rb)
    {
        var root = new Node("Palette") { Rotation = Mirrored, DrawOrder = Stacking.Palette };
        new Node("DotManager").Add(new DotManager
        {
            DotMaterialNormal = PaletteLooks.ColorDot(),
            DotMaterialFixed = PaletteLooks.FrozenColorDot(),
            Dot2MaterialNormal = PaletteLooks.ShadeDot(),
            Dot2MaterialFixed = PaletteLooks.FrozenShadeDot(),
        });
        rb.Node.Add(new PaletteQuad
        {
            parent = root,
            col = root.Add(ColorsFromTexture.ForPanel()),
            TempPaletteMat = PaletteLooks.Swatch(),
            StripeOverlayMaterial = PaletteLooks.StripeOverlay(),
            BackingMaterial = PaletteLooks.Card(),
            PaletteDock = (UiNode)rb.PaletteButton.Parent!,
            ZoomDock = (UiNode)rb.ZoomButton.Parent!,
            ColorDock = (UiNode)rb.ColorButton.Parent!,
        });
    }
}
