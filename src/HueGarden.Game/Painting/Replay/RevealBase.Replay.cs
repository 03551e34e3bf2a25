/*
 * Runs the end of a painting as a chain of timed callbacks. ResizeFinal zooms out, puts the
 * painting controls away and calls ReplayStart after FinalZoomSeconds. ReplayStart sets its steps
 * on timers counted from one moment: ReplayRegions repaints the regions, then come the cheer, the
 * end card, the end of the recording and FinishReplay. The steps do not wait for one another, so a
 * changed duration must be carried into the later offsets.
 */
namespace HueGarden.Game.Painting;

// The finished picture turns pale and paints itself again from the player's strokes, while the camera's view is filmed.
public sealed partial class RevealBase
{
    private const float FinalZoomSeconds = 2;
    private const float FinalDipZoom = 0.7f;
    private const float ReplayLeadSeconds = 0.7f;
    private const float ReplaySecondsPerRegion = 0.5f;

    private string? musicLoop;

    /// <summary>The replay has ended and the player has the buttons back.</summary>
    public bool ReplayFinished { get; private set; }

    private float WholePictureScale => Framing.WholeScreen.Fit(viewbox.Size, Camera.ViewSize);

    private void ResizeFinal()
    {
        Frame(Vector3.Zero, WholePictureScale * FinalDipZoom, FinalZoomSeconds, Curves.OutQuad)
            .Then(() => FramingNode.ScaleTo(WholePictureScale * Framing.Zoom, 1.5f));
        if (PaletteMode) pq.HidePalette();
        PaletteMode = false;
        HoldModeButtons();
        if (!ReplaySavedDataMode) Sound.Play("_draw_complete");
        foreach (var tool in TurnOnAfterPaintQueue) tool.Hide(ButtonSlideSeconds);
        Tween.After(FinalZoomSeconds, () =>
        {
            Sound.Play("_draw_startreplay");
            ReplayStart();
        });
    }

    private void ReplayStart()
    {
        var (recorder, endCard) = (Node.Require<CameraRecorder>(), Node.Require<LogoQuad>());
        SlideOut(BackButton);
        recorder.StartRecording(OnVideo);
        // The delay and the fade add up to ReplayLeadSeconds, so the fade is due to end just as
        // ReplayRegions replaces the material.
        PaintObjects.ForEach(region => region.FadeIntoLighterMaterial(delay: 0.2f, time: 0.5f));
        Tween.After(0.2f, () => backgroundQuad.TurnBackgroundTransparent(0.5f));
        Tween.After(ReplayLeadSeconds, ReplayRegions);

        // One lead before ReplayRegions, one before the first region, then half a second for each.
        // Ten regions give 6.4 seconds; the last one starts at 5.9 and the cheer comes at 7.4.
        float end = 2 * ReplayLeadSeconds + PaintObjects.Count * ReplaySecondsPerRegion;
        Tween.After(end, () => backgroundQuad.TurnBackgroundVisible(1));
        Tween.After(end + 1, () =>
        {
            if (musicLoop is not null) Sound.Stop(musicLoop);
            Sound.Play("_cheer");
            ResizeAfterReplay(2);
        });
        Tween.After(end + 2.5f, () =>
        {
            endCard.parent.Active = true;
            endCard.TurnOverlayVisible(0.5f);
        });
        Tween.After(end + 3.5f, () =>
        {
            // Recording stops first, so that the card's removal stays out of the video. The white
            // then fades for 0.5 seconds, just before FinishReplay at 0.6.
            recorder.StopRecording();
            endCard.RestoreEverything();
        });
        Tween.After(end + 4.1f, FinishReplay);
    }

    private void ReplayRegions()
    {
        // The upper bound is exclusive, so the loop number is 1 to 3. For a saved work musicLoop
        // is not set here.
        if (!ReplaySavedDataMode) Sound.Play(musicLoop = $"_loop{Random.Next(1, 4)}");
        // The position is the region's turn; the index finds it in PaintObjects.
        foreach (var (position, index) in DrawingOrder.Index())
        {
            var region = PaintObjects[index];
            region.ResetToRegularVertexColorLighter();
            Tween.After(ReplayLeadSeconds + position * ReplaySecondsPerRegion, () =>
            {
                region.ReplayPaint();
                for (int member = 0; member < region.memberCount; member++) StartRoutine(region.ReplayPaintInsteadNew(member));
            });
        }
    }

    private void ResizeAfterReplay(float time)
    {
        // A time of 2 gives 0.8 seconds out and 0.8 back.
        float half = 0.8f * time / 2;
        FramingNode.ScaleTo(WholePictureScale * FinalDipZoom, half).Then(() => FramingNode.ScaleTo(WholePictureScale * Framing.Zoom, half));
    }

    private void FinishReplay()
    {
        ReplayFinished = true;
        // Writes nothing for a tutorial or a saved work, since NeedsSaving is false for both.
        SaveOrTell();
        SlideIn(BackButton);
        SlideIn(ScreenshotButton);
        if (!ThisIsTutorial)
        {
            ShareButton.Active = true;
            return;
        }
        TutorialDecider.MarkSeen(Prefs);
        LoadMenu();
    }
}
