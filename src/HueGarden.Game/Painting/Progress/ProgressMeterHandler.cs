/*
 * Shows how much of the picture is painted, on a bar that slides in, advances by one region and
 * slides out again. MakeNextProgressStep runs that whole sequence on timers, and Step moves the
 * fill, the overlay and the star together. The object count has to be set before the first step,
 * because the shares are derived from it. The component sits on the same node as RevealBase, whose
 * CanShowGreeting decides between the name label and a greeting.
 */
namespace HueGarden.Game.Painting;

/// <summary>
/// The bar that slides in after each region. It is filled to the end of the current region's share, which pulses, and a
/// star stands at the start of that share.
/// </summary>
public sealed class ProgressMeterHandler : Behaviour
{
    /// <summary>The two ends of a bar material's filled part, from 0 to 1.</summary>
    public const string StartPoint = "_StartPoint", Progress = "_Progress";

    /// <summary>
    /// Shared by the slide, the fill, the fades and the star, so killing this id stops them all.
    /// </summary>
    private const string MovementID = "ProgressBarMovement";
    private const string PulseID = "ProgressBarOverlayOpacityAnimation";
    private const float SlideSeconds = 0.5f;
    private const float RestSeconds = 0.75f;
    private const float OffscreenY = -150;

    private Vector3 defaultStarScale;
    private float DefaultY;

    public required MeshVisual MainProgressBar { get; init; }
    public required MeshVisual ProgressBarOverlay { get; init; }
    public required Node ProgressStar { get; init; }

    /// <summary>Half the star's travel.</summary>
    public required float ProgressStarRange { get; init; }

    /// <summary>The game's name, shown until there is something to praise.</summary>
    public required Node PigmoraLabel { get; init; }

    public required GreetingManager GM { get; init; }

    /// <summary>The share that is done.</summary>
    public float CurrentProgress { get; private set; }

    public bool hidden { get; private set; } = true;

    private int TotalObjects { get; set; } = 1;
    /// <summary>
    /// Starts at -1 so that the first step brings it to 0: nothing done yet, first share pulsing.
    /// </summary>
    private int CurrentProgressCount { get; set; } = -1;
    private float progress_step => 1f / TotalObjects;
    private Material Overlay => ProgressBarOverlay.Material;

    public static void SetProgress(Material mat, float value, float time) => mat.TweenTo(Progress, value, time).Id(MovementID);

    public static void SetStart(Material mat, float value, float time) => mat.TweenTo(StartPoint, value, time).Id(MovementID);

    public static void SetProgressNow(Material mat, float value) => mat[Progress] = value;

    public static void SetStartNow(Material mat, float value) => mat[StartPoint] = value;

    public static void SetOpacityNow(Material mat, float value) => mat[Material.Opacity] = value;

    public static void Show(Material mat, float time, float value) => mat.TweenTo(Material.Opacity, value, time).Id(MovementID);

    public static void Hide(Material mat, float time) => Show(mat, time, 0);

    public void SetObjectCount(int count) => TotalObjects = count;

    /// <summary>
    /// With tim at 0.5 the bar slides in for 0.5 s, fills until 1 s, rests, and starts to leave at
    /// 1.75 s.
    /// </summary>
    public void MakeNextProgressStep(float tim)
    {
        ShowProgressBar(SlideSeconds, animate: true);
        Tween.After(SlideSeconds, () =>
        {
            // Once the count has reached the total, a further call still shows the bar but no
            // longer moves it.
            if (CurrentProgressCount < TotalObjects) Step(tim);
            Tween.After(tim + RestSeconds, () => HideProgressBar(SlideSeconds));
        });
    }

    public void ShowProgressBar(float time, bool animate)
    {
        PigmoraLabel.Active = !Node.Require<RevealBase>().CanShowGreeting;
        // Stops a slide that is still under way, which would otherwise pull the bar elsewhere. It
        // also stops fills and star moves, which is why a step starts its own only after the slide
        // in.
        Tween.Kill(MovementID);
        MainProgressBar.Node.MoveYTo(DefaultY, time).Id(MovementID);
        if (animate) StartAnimatingProgressOverlay();
        hidden = false;
        GM.ShowGreeting();
    }

    public void HideProgressBar(float time)
    {
        MainProgressBar.Node.MoveYTo(OffscreenY, time).Id(MovementID);
        // The pulse goes on until the bar has left the screen. The hidden flag, by contrast, is
        // set as soon as the slide begins.
        Tween.After(time, StopAnimatingProgressOverlay);
        GM.HideGreeting();
        hidden = true;
    }

    public void HideAllNow() => MainProgressBar.Node.Position = MainProgressBar.Node.Position with { Y = OffscreenY };

    public void StartAnimatingProgressOverlay()
    {
        // Ends the previous pulse first, so that two never drive the same opacity.
        StopAnimatingProgressOverlay();
        SetOpacityNow(Overlay, 0.75f);
        Overlay.TweenTo(Material.Opacity, 0.4f, 0.5f).Yoyo(3).Id(PulseID);
    }

    public void StopAnimatingProgressOverlay() => Tween.Kill(PulseID);

    /// <summary>
    /// Maps 0 to the left end, 0.5 to the middle and 1 to the right end. On arrival the star swells
    /// by a fifth and shrinks back to its stored scale.
    /// </summary>
    public void MoveStar(float time, float value) =>
        ProgressStar.MoveXTo(ProgressStarRange * (2 * value - 1), time).Id(MovementID).Then(() =>
            ProgressStar.ScaleTo(defaultStarScale * 1.2f, 0.2f).Delay(0.15f).Id(MovementID).Then(() =>
                ProgressStar.ScaleTo(defaultStarScale, 0.2f).Id(MovementID)));

    protected override void OnStart()
    {
        // The resting height must be read before HideAllNow moves the bar away. Aspects between
        // about 0.70 and 0.80 rest 5 units lower.
        DefaultY = MainProgressBar.Node.Position.Y - (MathF.Abs(0.75f - Screen.Aspect) < 0.05f ? 5 : 0);
        defaultStarScale = ProgressStar.Scale;
        MoveStar(0, 0);
        HideAllNow();
    }

    private void Step(float tim)
    {
        // With 4 objects, the second step gives a count of 1: 0.25 is done, the bar fills to 0.5
        // and the overlay covers 0.25 to 0.5. The fifth step reaches the total, and everything is
        // set to 1.
        bool done = ++CurrentProgressCount == TotalObjects;
        CurrentProgress = done ? 1 : CurrentProgressCount * progress_step;
        float filled = done ? 1 : CurrentProgress + progress_step;
        SetProgress(MainProgressBar.Material, filled, tim);
        SetProgress(Overlay, filled, tim);
        // With no current share left, the overlay spans the whole bar.
        if (done) SetStartNow(Overlay, 0);
        else SetStart(Overlay, CurrentProgress, tim);
        MoveStar(tim, CurrentProgress);
    }
}

/// <summary>Fits the bar, a unit square, to the screen's width.</summary>
public sealed class ProgressScaler : Behaviour
{
    public const float HeightShare = 0.07570022f;

    protected override void OnStart()
    {
        // A view 11 units wide gives a bar 7 wide and about 0.53 high.
        float width = Camera.ViewSize.X * 7 / 11;
        Node.Scale = new Vector3(width, width * HeightShare, 1);
    }
}
