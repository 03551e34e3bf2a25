/*
 * Holds the mode flags and the moves between them, each of which pairs a flag with its buttons,
 * sounds, region materials and camera glide. The public toggles do nothing while CurrentlyZooming
 * is set. Edit mode is entered only from the overview, and both ways out of it,
 * GetBackToEditingCurrentPaintObject and RepaintFinishedObject, put the overview away too. Delayed
 * button changes run under shared tween ids, so a newer change can cancel an older one that is
 * still waiting.
 */
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

// Painting leads to the overview, the overview to edit mode, and edit mode back to painting or to a repaint.
public sealed partial class RevealBase
{
    private const string OverviewButtonsID = "OverviewButtons";
    private const string ZoombackButtonID = "ZoombackButton";
    private const float ModeSeconds = 0.5f;

    /// <summary>
    /// Remembers the region under the finger between calls, so that a held finger picks it once.
    /// </summary>
    private EditModeTouchCatcher? lastPicked;

    public bool OverviewMode { get; private set; }

    /// <summary>The palette panel is open; it stays so until the picture is done.</summary>
    public bool PaletteMode { get; private set; }

    /// <summary>The player is choosing a finished region to paint again.</summary>
    public bool EditMode { get; private set; }

    public bool RepaintMode { get; private set; }

    /// <summary>The position that the repaint interrupted.</summary>
    private int LastPaintObjectID { get; set; }

    private int RepaintObjectID { get; set; }

    /// <summary>
    /// At position 0 there is no earlier region to paint again, and a repaint cannot be interrupted
    /// by another.
    /// </summary>
    private bool CanEdit => CurrentPaintObject > 0 && !RepaintMode;

    public void ToggleOverview()
    {
        if (CurrentlyZooming) return;
        // This leaves the overview as well, so one press goes from edit mode straight back to
        // painting.
        if (EditMode) ToggleEditMode();
        else if (OverviewMode) LeaveOverview();
        else EnterOverview();
    }

    public void TogglePalette()
    {
        if (CurrentlyZooming) return;
        if (EditMode)
        {
            ToggleEditMode();
            return;
        }
        if (PaletteMode) return;

        if (OverviewMode) LeaveOverview();
        Sound.Play("_draw_button_click");
        Sound.Play("_draw_palette_close");
        pq.ShowPalette();
        // Set before the call to Resize, which reads it through Area to fit the region above the
        // palette instead of the wheel.
        PaletteMode = true;
        Resize(ModeSeconds, repaint: false);
    }

    public void ToggleEditMode()
    {
        if (CurrentlyZooming || !OverviewMode || !CanEdit) return;
        if (EditMode)
        {
            Sound.Play("_draw_button_click");
            Sound.Play("_draw_editmode_off");
            GetBackToEditingCurrentPaintObject();
        }
        else if (Prefs.Secure.GetInt("ExplainedEditMode") == 1)
        {
            EnterEditMode();
        }
        else
        {
            MessageBox.Explain("ExplainEditMode", "ExplainEditModeHeader", () =>
            {
                // Stored before toggling again; otherwise the second call would open the
                // explanation once more instead of entering edit mode.
                Prefs.Secure.SetInt("ExplainedEditMode", 1);
                ToggleEditMode();
            });
        }
    }

    private void EnterOverview()
    {
        Sound.Play("_draw_button_click");
        Sound.Play("_draw_zoomin");
        DeleteHelperCircleIfNeeded();
        (OverviewMode, CanShowGreeting, ready_to_draw) = (true, false, false);
        SetZoombackButton(true, ModeSeconds);
        // Has to come before the slide-ins below: it kills everything waiting under
        // OverviewButtonsID, which they use too.
        SwapZoomButtons();
        Tween.After(0.1f, () => SlideIn(BGChangeButton)).Id(OverviewButtonsID);
        ResizeOverview(ModeSeconds);
        ColorTrayManager.one.Hide();
        CurrentRegion.HideOutlinesForOverview();
        if (CanEdit) ShowEditButton(0.25f);
    }

    private void LeaveOverview()
    {
        Sound.Play("_draw_button_click");
        Sound.Play("_draw_zoomout");
        ColorTrayManager.one.Hide();
        PutOverviewAway();
        CurrentRegion.ShowOutlinesForOverview();
        Resize(ModeSeconds, RepaintMode);
        Tween.After(ModeSeconds, () => ready_to_draw = true);
    }

    /// <summary>
    /// Shared by the return to painting and the start of a repaint. It leaves the camera alone, so
    /// the caller has to follow it with a Resize.
    /// </summary>
    private void PutOverviewAway()
    {
        OverviewMode = false;
        SetZoombackButton(false, 0);
        SwapZoomButtons();
        SlideOut(BGChangeButton);
        HideEditButton(0);
    }

    private void SwapZoomButtons()
    {
        Tween.Kill(OverviewButtonsID);
        // The flag is read when the delay ends, 0.25 seconds later, so the buttons match the mode
        // of that moment.
        Tween.After(ModeSeconds / 2, () => (ZoomButton.Active, ZoomBackButton.Active) = (!OverviewMode, OverviewMode)).Id(OverviewButtonsID);
    }

    /// <summary>
    /// Showing waits for the delay and then picks the button by PaletteMode; hiding ignores the
    /// delay and clears both. The kill comes first so that a button still waiting cannot appear
    /// after the overview has closed.
    /// </summary>
    private void SetZoombackButton(bool state, float delay)
    {
        Tween.Kill(ZoombackButtonID);
        if (state) Tween.After(delay, () => (PaletteMode ? Zoomback_button_23 : Zoomback_button_FULL).Active = true).Id(ZoombackButtonID);
        else Zoomback_button_23.Active = Zoomback_button_FULL.Active = false;
    }

    private void ShowEditButton(float delay) => Tween.After(delay, () => SlideIn(EditButton)).Id(OverviewButtonsID);

    private void HideEditButton(float delay) => Tween.After(delay, () =>
    {
        SlideOut(EditButton);
        EditRainbow.StopRainbow();
    });

    private void EnterEditMode()
    {
        Sound.Play("_draw_button_click");
        Sound.Play("_draw_editmode_on");
        Sound.Play("_draw_editmode_loop");
        SlideOut(BGChangeButton);
        foreach (var region in PaintObjects)
        {
            region.AddCollidersForEditMode();
            region.ChangeMaterialsForEditMode();
        }
        backgroundQuad.TurnBackgroundSemiTransparent(ModeSeconds);
        EditRainbow.StartRainbow();
        // These buttons lie over the picture and would take the taps meant for the regions;
        // PickRegionToEdit ignores a pointer that is on a control.
        SetZoombackButton(false, 0);
        EditMode = true;
    }

    private void LeaveEditMode()
    {
        EditMode = false;
        Sound.Stop("_draw_editmode_loop");
        backgroundQuad.TurnBackgroundVisible(ModeSeconds);
        // Stopped before the colours are restored, so that the animation cannot write over them.
        Tween.Kill(PaintObject.EditModeMaterialAnimationID);
        foreach (var region in PaintObjects)
        {
            region.DeletePolygonColliders();
            region.ResetToRegularVertexColorAfterEditMode();
        }
    }

    private void PickRegionToEdit()
    {
        var picked = Input.TouchCount == 0 || World.Pointer.IsOnControl ? null
            : Collider.Pick<PolygonCollider>(World, Camera.ScreenToWorld(Input.PointerPosition))?.Node.Get<EditModeTouchCatcher>();
        // Acts only when the picked region changes. Holding a finger on region 3 picks it once;
        // lifting stores null, so touching region 3 again counts as a new pick.
        if (picked == lastPicked || (lastPicked = picked) is null) return;

        Sound.Play("_draw_editmode_choose");
        Sound.Stop("_draw_editmode_loop");
        if (lastPicked.PaintObjectID == CurrentRegion.index) GetBackToEditingCurrentPaintObject();
        else RepaintFinishedObject(lastPicked.PaintObjectID);
    }

    private void GetBackToEditingCurrentPaintObject()
    {
        LeaveEditMode();
        CurrentRegion.RestoreDrawing();
        LeaveOverview();
    }

    private void RepaintFinishedObject(int objID)
    {
        // A region that has not been painted yet is ignored, and edit mode stays on.
        if (!PaintObjects[objID].AlreadyPainted) return;
        PutOverviewAway();
        // The interrupted region is cleaned up while CurrentRegion still means it; after the
        // assignment below, the same calls reach the picked region.
        CurrentRegion.JustDeleteOutlinesAndBlobby();
        CurrentRegion.ClearVertexOpacity();
        LeaveEditMode();

        (LastPaintObjectID, RepaintObjectID, CurrentPaintObject, RepaintMode) = (CurrentPaintObject, objID, objID, true);
        // CurrentPaintObject now holds an index into PaintObjects, not a position in the order, so
        // Resize is told to look the region up directly.
        Resize(ModeSeconds, repaint: true);
        CurrentRegion.ClearVertexOpacity();
        CurrentRegion.EnableForPainting();
        Tween.After(ModeSeconds, MakeRegionReady);
    }
}
