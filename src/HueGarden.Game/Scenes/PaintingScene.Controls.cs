/*
 * Builds the buttons and panels of the painting screen and wires their clicks to the RevealBase,
 * whose fields then hold the controls. PictureButtons comes first on the canvas, so that the rest
 * lies in front of it. ToolButtons must run before Palette and Tray, which look up the docks and
 * the reveal of the buttons made here. Controls that slide in get a ButtonReveal from SlidesIn or
 * SlidesInForPreview, while CornerButton gives the corner buttons a common size and inset.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;
using static HueGarden.Game.Painting.RevealBase;
using static HueGarden.Game.Shell.ButtonReveal;

namespace HueGarden.Game.Scenes;

public static partial class PaintingScene
{
    /// <summary>Small enough, and near enough to the corner, to clear any region, also when the palette lifts the picture.</summary>
    private const float CornerButtonSize = 128, CornerInset = 20 + CornerButtonSize / 2;

    /// <summary>
    /// One button and a gap of 24, so 152 pixels from centre to centre.
    /// </summary>
    private const float ButtonPitch = CornerButtonSize + 24;

    /// <summary>The invisible buttons that make the picture itself tappable; everything else lies in front of them.</summary>
    private static void PictureButtons(RevealBase rb)
    {
        // The share of the canvas that the palette lifts the picture by, in pixels. The two
        // buttons ending in 23 leave that strip at the bottom free, while the FULL one covers the
        // whole canvas.
        float palette = rb.canvas.Size.Y * Framing.AbovePalette.Lift;
        rb.StartDrawing23 = OverPicture("StartDrawing23", palette, rb.StartDrawingNow);
        rb.Zoomback_button_FULL = OverPicture("Zoomback_button_FULL", 0, rb.ToggleOverview);
        rb.Zoomback_button_23 = OverPicture("Zoomback_button_23", palette, rb.ToggleOverview);

        UiNode OverPicture(string name, float bottom, Action clicked) => rb.canvas.Child(name).Fill(0, bottom, 0, 0).Add(new Button(clicked)).Ui;
    }

    /// <summary>
    /// Builds the preview's menu of painting orders with its start button and splashes. The choices
    /// stand in screen order, left to right, but the marks are indexed by the enum's value, so the
    /// two orders need not agree.
    /// </summary>
    private static void PaintOrderPanel(RevealBase rb)
    {
        (PaintQueueType Order, Sprite Icon)[] choices =
        [
            (PaintQueueType.Random, Icons.ArrowLeft), (PaintQueueType.TopToBottom, Icons.ArrowDown), (PaintQueueType.AsDesigned, Icons.Wand),
            (PaintQueueType.BottomToTop, Icons.ArrowUp), (PaintQueueType.Area, Icons.ArrowRight),
        ];
        // The centre lies 330 above the bottom edge and the panel is 560 high, so it reaches from
        // 50 to 610.
        var panel = rb.canvas.Child("PaintQueueMenu").Place(Anchor.Bottom, new Vector2(0, 330), new Vector2(900, 560));
        rb.PaintQueueMenu = SlidesInForPreview(panel, FromDirectionType.FromBottom);

        var start = panel.Child("StartButton").Place(Anchor.Top, new Vector2(0, -150), new Vector2(Theme.BigButtonSize * 1.15f));
        start.RoundButton(Icons.Play, rb.StartDrawingNow, Color.White, Theme.Accent);
        start.Add(new ButtonScaleAnimation { AutoStart = true, Amount = 1.08f, Time = 1.3f, ScaleCurve = Curves.ThereAndBack });

        var dust = new Node("Dust") { DrawOrder = Stacking.Dust }.Add(new Particles(Effects.Dust) { StartColor = Color.White.Faded(0.85f) });
        var splash = new Node("Splash") { DrawOrder = Stacking.Trail, Active = false }.Add(new Particles(Effects.StartSplash));
        // Must exist before Tutorial runs, which reaches these particles through
        // StartSplashesManager.one to stop them.
        new Node("Splashes").Add(new StartSplashesManager { StartOrder = -1, Source = start, Particles = splash, dust = dust });

        var row = panel.Child("Orders").AlongBottom(Theme.ButtonSize + 52, 20);
        row.Hit = HitShape.Box;
        row.Image(Theme.Raised);
        // One slot for each enum value. The values of the choices must be distinct and run from 0
        // to 4, or a write below falls outside the array or leaves a slot null.
        var marks = new Node[choices.Length];
        // The chooser is given the array while its slots are still null. The loop fills them, so
        // nothing may use the marks before it ends.
        var chooser = rb.canvas.Add(new SetPaintQueueButton { buttons = marks, Particles = dust, Speed = 34 });
        foreach (var (i, (order, icon)) in choices.Index())
        {
            // Centres the row on its third button: the offsets are -352, -176, 0, 176 and 352.
            // Another number of choices needs another middle index than 2.
            var button = row.Child($"Order{order}").Place(Anchor.Center, new Vector2((i - 2) * 176, 0), new Vector2(Theme.ButtonSize + 12));
            button.Add(new Button(() =>
            {
                World.Current.Sound.Play("_draw_button_click");
                rb.ResetPaintQueueAnimation((int)order);
                chooser.SetButton((int)order);
            }));
            button.Child("Icon").Fill(32).Image(icon, Theme.Accent);
            // The mark fills the button and is added after the plain icon, so while it is active
            // it covers that icon with an amber pill and a copy of its own.
            var mark = button.Child("Chosen").Fill();
            mark.Image(RoundedBox.Pill, Theme.Amber);
            mark.Child("Icon").Fill(32).Image(icon);
            marks[(int)order] = mark;
        }
        // Here the position in marks is the enum's value, so this picks each mark but the current
        // order's: with a current value of 2 it passes on 0, 1, 3 and 4. It has to follow the
        // loop, which fills the slots.
        rb.canvas.Add(new TurnOffPaintQueue([.. marks.Where((_, order) => order != (int)rb.CurrentQueueType)]));

        var background = CornerButton(rb, "PaintQueueBGChooseButton", Anchor.TopRight, Icons.Background, () => NextBackground(rb));
        rb.PaintQueueBGChooseButton = SlidesInForPreview(background, FromDirectionType.FromTop);
    }

    /// <summary>
    /// Creates the tools used while painting. The docks matter to later steps: Palette takes the
    /// parents of the palette, zoom and colour buttons as the things to move, so each must stay a
    /// direct child of its dock.
    /// </summary>
    private static void ToolButtons(RevealBase rb)
    {
        rb.BackButton = CornerButton(rb, "BackButton", Anchor.TopLeft, Icons.Back, rb.ToggleReallyExitMenu);
        // The only tool here that is not hidden at the start, so there is a way out from the
        // beginning.
        SlidesIn(rb.BackButton, FromDirectionType.FromTop, hidden: false);

        rb.EditButton = CornerButton(rb, "EditButton", Anchor.TopRight, Icons.Pencil, rb.ToggleEditMode);
        // Moves one pitch to the left, from 84 to 236 pixels off the right edge, because the
        // palette button takes the corner itself.
        rb.EditButton.AnchoredPosition -= new Vector2(ButtonPitch, 0);
        SlidesIn(rb.EditButton, FromDirectionType.FromTop);
        var glow = rb.EditButton.Child("Rainbow").Fill();
        glow.Image(new RoundedBox(float.MaxValue) { Rim = 14 }, Color.Clear);
        rb.EditRainbow = glow.Add(new RainbowColor());

        // The tutorial keeps its colours, so there the background button never comes.
        rb.BGChangeButton = CornerButton(rb, "BGChangeButton", Anchor.Top, Icons.Background, () => NextBackground(rb));
        SlidesIn(rb.BGChangeButton, FromDirectionType.FromTop, inTutorial: false);

        // The open palette lifts its own button, which has then done its work, out over the top edge.
        var paletteDock = rb.canvas.Child("PaletteDock").Place(Anchor.TopRight, new Vector2(-CornerInset), default);
        rb.PaletteButton = paletteDock.Child("PaletteButton").Place(Anchor.Center, default, new Vector2(CornerButtonSize)).RoundButton(Icons.Palette, rb.TogglePalette);
        rb.TurnOnAfterPaintQueue.Add(SlidesIn(rb.PaletteButton, FromDirectionType.FromTop));

        var zoomDock = DockBesideWheel(rb, "ZoomDock", Anchor.BottomRight);
        // Both zoom buttons stand on the same spot and call the same toggle. Build puts
        // ZoomBackButton on the list to turn off, so that they don't start on top of each other.
        rb.ZoomButton = DockedButton(zoomDock, "ZoomButton", Icons.ZoomOut, rb.ToggleOverview);
        rb.ZoomBackButton = DockedButton(zoomDock, "ZoomBackButton", Icons.ZoomIn, rb.ToggleOverview);
        // Sets rb.ColorButton, which the loop below reads, so it can't move after the loop.
        TrayButton(rb, DockBesideWheel(rb, "ColorDock", Anchor.BottomLeft));
        foreach (var tool in (UiNode[])[rb.ZoomButton, rb.ColorButton])
            rb.TurnOnAfterPaintQueue.Add(SlidesIn(tool, FromDirectionType.FromBottom));
    }

    private static void FinishButtons(RevealBase rb)
    {
        // Height of the two buttons' centres above the bottom edge. It reads TabletDetector.one,
        // which Build creates before any control.
        float y = TabletDetector.one.TabletMode ? 200 : 280;
        rb.ScreenshotButton = Big("ScreenshotButton", -150, Icons.Camera, Theme.Teal, rb.ShareImage);
        SlidesIn(rb.ScreenshotButton, FromDirectionType.FromBottom);
        rb.ShareButton = Big("ShareButton", 150, Icons.Video, Theme.Berry, rb.ShareProcedure);
        // Plays once, in 0.4 seconds, instead of looping. This button has no ButtonReveal and
        // starts on Build's list to turn off.
        rb.ShareButton.Add(new ButtonScaleAnimation { AutoStart = true, looping = false, Time = 0.4f, ScaleCurve = Curves.ThereAndBack });

        UiNode Big(string name, float x, Sprite icon, Color color, Action clicked) =>
            rb.canvas.Child(name).Place(Anchor.Bottom, new Vector2(x, y), new Vector2(Theme.BigButtonSize)).RoundButton(icon, clicked, color);
    }

    /// <summary>
    /// Builds the question asked before leaving, on a canvas of its own in the Panels layer. The
    /// input node goes to ReallyQuitReveal along with the panel and its backdrop.
    /// </summary>
    private static void QuitPanel(RevealBase rb, Node input)
    {
        var texts = World.Current.Texts;
        var canvas = Canvas.Create("QuitCanvas", Layers.Panels);
        var backdrop = canvas.Child("QuitBackdrop").Fill();
        backdrop.Image(null, Color.Clear);
        // A tap beside the panel does the same as the stay button. A pressed scale of 1 keeps the
        // full-screen backdrop from shrinking under the finger.
        backdrop.Add(new Button(rb.ToggleReallyExitMenu) { PressedScale = 1 });

        var panel = canvas.Child("QuitPanel").Place(Anchor.Center, default, new Vector2(960, 700)).Card();
        panel.Child("Title").AlongTop(100, 56, 60).Label(texts["QuitTitle"], Theme.TitleText, Theme.Accent);
        var note = panel.Child("Note").AlongTop(110, 156, 60).Label(texts["QuitNote"], Theme.SmallText, Theme.SoftInk);
        Choice("QuitHome", -1, Icons.Home, Theme.Blue, rb.ReturnToMainMenu);
        Choice("QuitRestart", 0, Icons.Replay, Theme.Orange, rb.ResetToStart);
        Choice("QuitStay", 1, Icons.Brush, Theme.Green, rb.ToggleReallyExitMenu);
        canvas.Add(new ReallyQuitReveal
        {
            ShopGO = panel,
            ShopBackgroundGO = backdrop,
            EventSystem = input,
            TweenBackgroundToAlpha = 0.4f,
            Note = note,
            Notes = (texts["QuitNote"], texts["QuitNoteKept"]),
        });

        // The name is also the key of the caption's text, so a new choice needs an entry under
        // that name. Columns -1, 0 and 1 put the centres at -290, 0 and 290.
        void Choice(string name, int column, Sprite icon, Color color, Action clicked)
        {
            panel.Child(name).Place(Anchor.Bottom, new Vector2(column * 290, 280), new Vector2(Theme.BigButtonSize)).RoundButton(icon, clicked, Color.White, color);
            panel.Child("Caption").Place(Anchor.Bottom, new Vector2(column * 290, 110), new Vector2(270, 80)).Label(texts[name], Theme.SmallText * 1.1f);
        }
    }

    private static void NextBackground(RevealBase rb)
    {
        World.Current.Sound.Play("_draw_set_color");
        // Relies on Background having added the CoverQuad to the same node, with its cbc set.
        rb.Node.Require<CoverQuad>().cbc.ChangeColor();
    }

    /// <summary>
    /// The offset points from the corner to the middle of the screen. For the top right, (1, 1), it
    /// is (-0.5, -0.5) * 2 * 84 = (-84, -84); for the top middle, (0.5, 1), it is (0, -84), so the
    /// button stays centred across.
    /// </summary>
    private static UiNode CornerButton(RevealBase rb, string name, Vector2 corner, Sprite icon, Action? clicked) =>
        rb.canvas.Child(name).Place(corner, (Anchor.Center - corner) * 2 * CornerInset, new Vector2(CornerButtonSize)).RoundButton(icon, clicked);

    /// <summary>
    /// Adds the reveal to the control and returns it, so that callers can also put it on the list
    /// TurnOnAfterPaintQueue. Note that inTutorial is the opposite of the HideForTutorial it sets.
    /// </summary>
    private static ButtonReveal SlidesIn(UiNode control, FromDirectionType from, bool hidden = true, bool inTutorial = true) =>
        control.Add(new ButtonReveal { Direction = from, HideAtStart = hidden, HideForTutorial = !inTutorial });

    /// <summary>The preview's controls come unasked, at about the time when the cover opens.</summary>
    private static ButtonReveal SlidesInForPreview(UiNode control, FromDirectionType from) => control.Add(new ButtonReveal
    {
        Direction = from,
        AtBottom = true,
        UnhideAfter = true,
        UnhideAfterTime = 0.8f,
        HideForTutorial = true,
    });
}
