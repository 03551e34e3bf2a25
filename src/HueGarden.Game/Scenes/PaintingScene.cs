/*
 * Assembles the painting scene in code, for normal pictures and for the tutorial. Picture creates
 * the RevealBase, and the other builders add components to its node or store nodes and controls in
 * its fields, where later builders read them. The order of the calls in Build is therefore part of
 * the design: the canvas comes before the controls, the controls before the lists that turn them
 * off, and the tutorial after the parts it changes.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Scenes;

/// <summary>Where a picture is painted or replayed, and, with a picture of its own and a guide, the tutorial.</summary>
public static partial class PaintingScene
{
    /// <summary>Half a turn about x: y runs down, as in a drawing, and z points at the viewer.</summary>
    private static readonly Vector3 Mirrored = new(180, 0, 0);

    public static void Build() => Build(tutorial: false);

    public static void BuildTutorial() => Build(tutorial: true);

    /// <summary>
    /// Some steps depend on earlier ones: Tray reads the touchRotate that Wheel sets and the colour
    /// button that ToolButtons makes, and Palette needs the docks from ToolButtons. Move a call
    /// only after checking which fields of rb it reads.
    /// </summary>
    private static void Build(bool tutorial)
    {
        World.Current.Camera.Background = Theme.Stage;
        // Comes before the controls, because the wheel's measures and the finish buttons ask
        // TabletDetector.one which device this is.
        TabletDetector.Create();
        var input = EventSystem.Create();
        new Node("Adverts").Add(new AdManager());

        var rb = Picture();
        Background(rb);
        FingerTrail(rb);
        EndCard(rb);

        // The steps above work without a canvas; each builder from here to Tray and FinishButtons
        // puts its controls on this one.
        rb.canvas = Canvas.Create("Canvas", Layers.Controls);
        PictureButtons(rb);
        ProgressMeter(rb);
        PaintOrderPanel(rb);
        Wheel(rb);
        ToolButtons(rb);
        Palette(rb);
        Tray(rb);
        FinishButtons(rb);
        QuitPanel(rb, input);
        // The lists take the fields' values at this moment, so the buttons must have been created
        // by now; earlier, the entries would still be unset.
        rb.Node.Add(new TurnOnRequiredGO
        {
            TurnOnList = [input],
            TurnOffList = [rb.ZoomBackButton, rb.Zoomback_button_FULL, rb.Zoomback_button_23, rb.ShareButton],
        });

        if (tutorial) Tutorial(rb);
        LogoOverlay.Build(inPaintingScene: true);
        // Starts covered, unlike the menu, which passes false.
        Transitions.Build(beginCovered: true);
    }

    /// <summary>
    /// Nests Drag in Framing in Picture, so that framing and dragging are separate transforms under
    /// the one half turn. RevealBase sits on the outermost node, which is therefore the rb.Node
    /// that other builders add to.
    /// </summary>
    private static RevealBase Picture()
    {
        var drag = new Node("Drag");
        var root = new Node("Picture", new Node("Framing", drag)) { Rotation = Mirrored };
        var materials = Materials.ForRegions();
        // One noise texture serves both the outline material and the one for choosing a region to
        // edit.
        root.Add(new NoiseTexture { TargetMat = materials.outlineShader, TargetMat2 = materials.EditChooseMaterial, scale = 330, xOrg = 0.5f, yOrg = 0.5f });
        root.Add(new HelperCircleCreator { CircleMaterial = new Material() });

        // Catches the strokes that stray outside a shape, so that thin shapes are as easy to paint as fat ones.
        new Node("Backdrop").Add(new BoxCollider(Rect.Centered(default, World.Current.Camera.ViewSize * 2)));

        return root.Add(new RevealBase
        {
            StartOrder = 1,
            Materials = materials,
            DragTransform = drag,
            SuccessFirework = Effects.RegionFirework,
            SuccessFireworkFinish = Effects.ReplayFirework,
        });
    }

    private static void Background(RevealBase rb)
    {
        var holder = new Node("Background") { DrawOrder = Stacking.Background };
        var gradient = new Material(Shadings.Background);
        holder.Add(ColorsFromTexture.ForBackground());
        // The quad and the colour changer share one gradient material, so a change of colour shows
        // on the cover. NextBackground finds the changer through cbc.
        rb.Node.Add(new CoverQuad { GradientMat = gradient, parent = holder, cbc = holder.Add(new ChangeBackgroundColor(gradient)) });
    }

    private static void FingerTrail(RevealBase rb)
    {
        var node = rb.TouchTrail = new Node("TouchTrail") { DrawOrder = Stacking.Trail };
        var trail = node.Add(new Trail(new Material { [Material.Opacity] = 0.55f }) { Width = 9, Lifetime = 0.3f });
        // The inner Add runs first, so the sparkles are on the node when SetTrailColor joins them.
        // They start without emitting.
        node.Add(new SetTrailColor(trail, node.Add(new Particles(Effects.TrailSparkles) { Emitting = false })));
    }

    private static void EndCard(RevealBase rb)
    {
        rb.Node.Add(new CameraRecorder());
        rb.Node.Add(new LogoQuad
        {
            parent = new Node("EndCard") { Rotation = Mirrored, DrawOrder = Stacking.EndCard },
            WhiteOverlayMat = new Material(Material.Flat),
            LogoMat = new Material(Shadings.EndCardLogo),
        });
    }

    /// <summary>The bar hangs in a mirrored holder, so that it comes in over the top edge, clear of the colour controls.</summary>
    private static void ProgressMeter(RevealBase rb)
    {
        // The bar's height as a share of its length. Whatever hangs on the bar is flattened with
        // it and has to be stretched back.
        const float squeeze = ProgressScaler.HeightShare;
        // Tells squat screens from tall ones: 3 by 4 gives 0.75 and counts as wide, 9 by 16 gives
        // about 0.56 and does not.
        bool wide = World.Current.Screen.Aspect > 0.7f;
        var bar = new Node("ProgressBar", new Node("Progress") { Rotation = Mirrored, DrawOrder = Stacking.Progress }) { Position = new(0, wide ? -85 : -90, 0) };
        bar.Add(new ProgressScaler());
        // Cancels what star and label inherit: 1 / squeeze undoes the flattening and the minus
        // sign undoes the holder's half turn. With a share of 0.1, for example, y would be -10.
        var upright = new Vector3(1, -1 / squeeze, 1);

        var star = new Node("Star", bar) { Scale = upright, DrawOrder = 2 };
        star.Add(new SpriteVisual(Icons.Star, new Vector2(0.19f)));
        star.Add(new SpriteVisual(Icons.Star, new Vector2(0.145f), new Material { Color = Theme.Amber }));
        // The position is in the bar's own units, with y running down, so the label hangs 1.75 bar
        // heights below the bar's middle. The sizes of its sprites are shares of the bar's length,
        // thanks to the upright scale.
        var label = new Node("Label", bar) { Position = new(0, 1.75f, 0), Scale = upright };
        label.Add(new SpriteVisual(RoundedBox.Pill, new Vector2(0.59f, 0.15f), new Material { Color = Theme.Shadow }));
        label.Add(new SpriteVisual(RoundedBox.Pill, new Vector2(0.58f, 0.14f)));
        label.Add(new SpriteVisual(Logo.Wordmark, new Vector2(0.48f, 0.12f)));

        var bubble = rb.canvas.Child("Greeting").Place(Anchor.Top, new Vector2(0, wide ? -225 : -195), new Vector2(620, 104));
        bubble.Image(Theme.Raised);
        // The bar is one unit long, so its ends lie at 0.5 either side of the middle. The star's
        // range is half the bar's height less than that, 0.45 for a share of 0.1, which keeps the
        // star's centre off the very ends.
        rb.Node.Add(new ProgressMeterHandler
        {
            MainProgressBar = bar.Add(new MeshVisual(Mesh.Quad(Vector2.One), new Material(Shadings.MeterBar) { Color = Theme.Violet })),
            ProgressBarOverlay = new Node("Overlay", bar) { DrawOrder = 1 }.Add(new MeshVisual(Mesh.Quad(Vector2.One), new Material(Shadings.MeterFill) { Color = Theme.Pink })),
            ProgressStar = star,
            ProgressStarRange = (1 - squeeze) / 2,
            PigmoraLabel = label,
            GM = bubble.Add(new GreetingManager { rb = rb, GreetingText = bubble.Child("Text").Fill(36, 0, 36, 0).Label("", Theme.TitleText * 0.9f, Theme.Accent) }),
        });
    }

    /// <summary>
    /// Changes the finished scene instead of building another: it sets the picture, switches off
    /// the start button and its drops, and adds the guide. PictureButtons and PaintOrderPanel must
    /// have run before it.
    /// </summary>
    private static void Tutorial(RevealBase rb)
    {
        rb.svgData = Resources.TutorialPicture;

        // The first box starts the painting, so there is no start button for drops to spring from.
        rb.StartDrawing23.Active = StartSplashesManager.one.Particles.Emitting = false;

        // Thirteen points make four cubic curves, each starting at the last point of the one
        // before. The handles on both sides of a joint lie on one line through it, as (44, 40) and
        // (8, 12) do around (26, 26), so move them together or the path gets a kink.
        var scribble = new Node("HandPath").Add(new BezierSpline(
            new(-30, 34, 0), new(0, 44, 0), new(44, 40, 0), new(26, 26, 0), new(8, 12, 0), new(-44, 24, 0), new(-24, 8, 0),
            new(-4, -8, 0), new(36, 10, 0), new(16, -4, 0), new(6, -11, 0), new(-14, -6, 0), new(0, -18, 0)));
        var hand = new Node("Hand") { DrawOrder = Stacking.Hand };
        // Starts disabled. The off-centre pivot makes that spot of the icon, not its middle,
        // follow the path.
        hand.Add(new SpriteVisual(Icons.Hand, new Vector2(30)) { Pivot = new Vector2(0.38f, 0.94f), Enabled = false });
        new Node("Tutorial").Add(new TutorialManager { rb = rb, FirstCircle = hand.Add(new DemoHandMover { bs = scribble, Time = 3.2f }) });
    }
}
