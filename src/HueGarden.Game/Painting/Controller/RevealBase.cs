using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>
/// The controller of the painting scene, on the picture root. This file takes the player from region to region;
/// the others load the picture, preview the paint orders, frame the view, switch modes, replay, save and leave.
/// </summary>
public sealed partial class RevealBase : Behaviour
{
    private const float ProgressStepSeconds = 0.5f;
    private const float RegionChangeSeconds = 1;
    private const float PinchLockSeconds = 0.15f;

    private DateTime? lastSP;

    /// <summary>The regions by object index, topmost first.</summary>
    public List<PaintObject> PaintObjects { get; } = [];

    /// <summary>Object indices in the order of painting.</summary>
    public List<int> DrawingOrder { get; private set; } = [];

    /// <summary>A position in <see cref="DrawingOrder"/>; during a repaint, the object index being repainted.</summary>
    public int CurrentPaintObject { get; private set; }

    public PaintObject CurrentRegion => PaintObjects[RepaintMode ? RepaintObjectID : DrawingOrder[CurrentPaintObject]];

    /// <summary>The brush may paint.</summary>
    public bool ready_to_draw { get; private set; }

    /// <summary>The view is moving or the region changing; the mode buttons ignore taps.</summary>
    public bool CurrentlyZooming { get; private set; }

    /// <summary>The last region is done, or a saved work is being shown.</summary>
    public bool DrawingCompleted { get; private set; }

    public bool CanShowGreeting { get; private set; }
    public bool ThisIsTutorial { get; set; }

    /// <summary>The brush has reached something new in this frame.</summary>
    public bool CurrentlyPainting { get; set; }

    /// <summary>Frames between two tests of whether the region is covered.</summary>
    public int MaxSkipCounter { get; init; } = 3;

    private int SkipCounter { get; set; }

    public void StartDrawingNow()
    {
        if (!Previewing) return;
        EndPreview();
        Sound.Play("_took_free_credits");
        CurrentPaintObject = 0;
        Tween.After(RegionChangeSeconds, () =>
        {
            PMH.ShowProgressBar(ProgressStepSeconds, animate: true);
            PMH.MakeNextProgressStep(ProgressStepSeconds);
        });

        CurrentRegion.EnableForPainting();
        Resize(RegionChangeSeconds, repaint: false);
        Tween.After(RegionChangeSeconds, () => ready_to_draw = true);
        CurrentHelperTimer = DefaultHelperTimer;
        if (!ThisIsTutorial) RevealTools();
    }

    /// <summary>Brings in the controls that are held back until painting starts.</summary>
    public void RevealTools()
    {
        ColorWheelResizer.one.Show();
        foreach (var button in TurnOnAfterPaintQueue) button.Reveal(PanelSlideSeconds);
    }

    /// <summary>Where every choice of a colour ends up.</summary>
    public void ChangeColor(Color32 color, int colorID)
    {
        SetTrailColor.one.SetColor(color);
        DotManager.one.LastColor = color;
        if (DrawingOrder.Count > 0) CurrentRegion.ChangeColor(color, colorID);
    }

    /// <summary>Shows the paint on the tray's button and in the hub of the wheel.</summary>
    public void ChangeColorButtonColor(Color32 color) => ColorButtonImage.Color = ColorCapture.one.demo.Color = color;

    /// <summary>Sets off a firework at a point of a region; during the replay, about one a second at most.</summary>
    public void MakeSuccessParticle(Vector3 pos, Node parent, Color32 col)
    {
        SetTrailColor.one.currentlyEmitting = false;
        var now = World.Clock.UtcNow;
        if (DrawingCompleted)
        {
            lastSP ??= now.AddSeconds(-0.75);
            if ((now - lastSP.Value).TotalSeconds <= 0.95f + Random.Between(0, 0.4f)) return;
            lastSP = now;
            Sound.Play("fireworks");
        }

        foreach (var style in DrawingCompleted ? SuccessFireworkFinish : SuccessFirework)
        {
            var firework = new Node("Firework", parent) { Position = pos, DrawOrder = Stacking.Fireworks };
            firework.Add(new Particles(style) { StartColor = col, DestroysNodeWhenDone = true }).Play();
        }
    }

    protected override void OnStart()
    {
        StartRoutine(StartCor());
        AdManager.one.StartRequestInterstitial();
    }

    protected override void OnUpdate()
    {
        if (ready_to_draw) WatchRegion();
        else if (EditMode) PickRegionToEdit();

        if (EditMode || OverviewMode || DrawingCompleted) EndDrag();
        else FollowTwoFingers();
    }

    private void WatchRegion()
    {
        if (Input.TouchCount == 0)
        {
            CurrentHelperTimer -= DeltaTime;
            CheckHelperCircle();
        }
        AllowPinchTimer = CurrentlyPainting ? PinchLockSeconds : AllowPinchTimer - DeltaTime;

        SkipCounter = (SkipCounter + 1) % (MaxSkipCounter + 1);
        if (SkipCounter == 0 && CurrentRegion.CheckFilled()) FinishRegion(CurrentRegion);
    }

    private void FinishRegion(PaintObject region)
    {
        MakeSuccessParticle(region.LastTapPosition, region.members[0], region.color);
        Sound.Play("_draw_melodic_complete");
        Sound.Play("_draw_complete_noise");
        Sound.Play("_draw_chimes");
        ColorTrayManager.one.Hide();
        ColorTrayManager.one.InsertColor(region.color);
        if (CurrentPaintObject < PaintObjects.Count - 1) Sound.Play("_draw_next_element");

        region.DisableForPainting();
        DeleteHelperCircleIfNeeded();
        ready_to_draw = false;
        region.DoStreak();
        HoldModeButtons();

        if (!RepaintMode)
        {
            Tween.After(ProgressStepSeconds, () =>
            {
                CanShowGreeting = true;
                PMH.MakeNextProgressStep(ProgressStepSeconds);
            });
        }
        Tween.After(RegionChangeSeconds, Advance);
    }

    private void Advance()
    {
        if (RepaintMode)
        {
            CurrentPaintObject = LastPaintObjectID - 1;
            RepaintMode = false;
            PaintObjects[DrawingOrder[LastPaintObjectID]].ClearVertexOpacity();
        }

        SetTrailColor.one.currentlyEmitting = false;
        if (CurrentPaintObject < PaintObjects.Count - 1) BeginNextRegion();
        else FinishPicture();
    }

    private void BeginNextRegion()
    {
        CurrentPaintObject++;
        CurrentRegion.EnableForPainting();
        Resize(RegionChangeSeconds, repaint: false);
        TutorialManager.one?.OnRegionBegun(CurrentPaintObject);
        Tween.After(RegionChangeSeconds, () =>
        {
            MakeRegionReady();
            if (CurrentPaintObject > PaintObjects.Count - 3) AdManager.one.ShowInterstitial();
        });
    }

    private void MakeRegionReady()
    {
        ready_to_draw = true;
        Sound.Play("_draw_element_ready");
        CurrentlyZooming = false;
    }

    private void FinishPicture()
    {
        DeleteHelperCircleIfNeeded();
        TouchTrail.Active = false;
        ColorWheelResizer.one.Hide();
        ColorTrayManager.one.Hide();
        ResizeFinal();
        Tween.After(1, () => PMH.HideProgressBar(ProgressStepSeconds));
        DrawingCompleted = true;
    }
}
