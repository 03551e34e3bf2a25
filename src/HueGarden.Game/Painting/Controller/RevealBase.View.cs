namespace HueGarden.Game.Painting;

// The camera never moves. The framing node does, and two fingers move its parent.
public sealed partial class RevealBase
{
    private const string FramingID = "Framing";
    private const string ZoomEndID = "ZoomEnd";
    private const string PinchScaleID = "PinchScale";
    private const float ZoomSettleSeconds = 0.15f;
    private const float PreviewZoom = 0.77f;
    private const float DragSeconds = 0.25f;
    private const float DragUnitsPerScreen = 150.5f;
    private const float DragZoom = 0.9f;

    private bool isMovingAfterRelease;
    private Vector3 rememberPos;
    private Vector2 panOrigin;
    private Vector2 pan;
    private int dragFingers;

    /// <summary>Two fingers are moving the picture.</summary>
    public bool isDragging { get; private set; }

    /// <summary>The scale of the whole picture.</summary>
    private float NormalMult { get; set; } = 1;

    /// <summary>The scale of the whole picture over that of the framed region.</summary>
    private float MaxClamp { get; set; } = 0.5f;

    private float PaintQueueMultSmall { get; set; }
    private float PaintQueueMultBig { get; set; }

    /// <summary>Seconds until a second finger counts as a gesture rather than a slip of the painting hand.</summary>
    private float AllowPinchTimer { get; set; } = -1;

    private Framing Area => PaletteMode ? Framing.AbovePalette : Framing.AboveWheel;

    /// <summary>Glides onto the current region.</summary>
    private void Resize(float time, bool repaint)
    {
        var box = (repaint ? PaintObjects[CurrentPaintObject] : CurrentRegion).GetMeshCorners();
        HoldModeButtons();
        Tween.After(time + ZoomSettleSeconds, () => CurrentlyZooming = false).Id(ZoomEndID);

        float scale = Area.Fit(Framing.FramedSize(box, viewbox), Camera.ViewSize) * Framing.Zoom;
        MaxClamp = NormalMult / scale;
        var offset = (box.Center - viewbox.Center) * scale;
        Frame(Area.Center(Camera.ViewSize) + new Vector3(-offset.X, offset.Y, 0), scale, time, ResizeZoomInCurve);
    }

    private void ResizeOverview(float time) =>
        Frame(Area.Center(Camera.ViewSize), Area.Fit(viewbox.Size, Camera.ViewSize) * Framing.Zoom, time, Curves.OutQuad);

    /// <summary>The whole picture, above the paint-order panel.</summary>
    private void ResizeInitial2(float time, bool reset)
    {
        if (reset) PaintObjects.ForEach(region => region.CenterOn(viewbox.Center));
        float fit = Framing.AbovePalette.Fit(viewbox.Size, Camera.ViewSize);
        ShowWholePicture(Framing.AbovePalette, fit * PreviewZoom, time);
        PaintQueueMultBig = fit * Framing.Zoom;
    }

    /// <summary>The whole picture, for a saved work.</summary>
    private void ResizeInitial(float time, bool reset)
    {
        foreach (var region in reset ? PaintObjects : [])
        {
            region.CenterOn(viewbox.Center);
            region.DeleteFakePreviewGOs();
        }
        ShowWholePicture(Framing.WholeScreen, Framing.WholeScreen.Fit(viewbox.Size, Camera.ViewSize) * PreviewZoom, time);
    }

    private void ShowWholePicture(Framing area, float scale, float time)
    {
        NormalMult = PaintQueueMultSmall = PaintQueueMultBig = scale;
        FramingNode.MoveTo(area.Center(Camera.ViewSize), time).Id(FramingID);
        FramingNode.Scale = new Vector3(scale, scale, 1);
    }

    private Tween Frame(Vector3 position, float scale, float time, Curve curve)
    {
        Tween.Kill(FramingID);
        FramingNode.MoveTo(position, time).Ease(curve).Id(FramingID);
        return FramingNode.ScaleTo(scale, time).Ease(curve).Id(FramingID);
    }

    /// <summary>Blocks the mode buttons, and keeps an earlier camera move from freeing them too soon.</summary>
    private void HoldModeButtons()
    {
        Tween.Kill(ZoomEndID);
        CurrentlyZooming = true;
    }

    private void FollowTwoFingers()
    {
        var pointer = Camera.ScreenToViewport(Input.PointerPosition);
        if (!isDragging)
        {
            if (Input.TouchCount == 2 && AllowPinchTimer <= 0 && !isMovingAfterRelease && !World.Pointer.IsOnControl) BeginDrag(pointer);
            return;
        }
        if (Input.TouchCount == 0)
        {
            EndDrag();
            return;
        }

        // The middle of the fingers jumps when one lands or lifts; the picture should not.
        if (Input.TouchCount != dragFingers) (panOrigin, dragFingers) = (pointer - pan, Input.TouchCount);
        pan = pointer - panOrigin;
        DragTransform.Position = (pan * DragUnitsPerScreen - rememberPos.XY()).WithZ(rememberPos.Z);
    }

    private void BeginDrag(Vector2 pointer)
    {
        SetTrailColor.one.StopTrailNow();
        (isDragging, rememberPos, panOrigin, pan, dragFingers) = (true, DragTransform.Position, pointer, default, Input.TouchCount);
        DragTransform.ScaleTo(MaxClamp * DragZoom, DragSeconds).Id(PinchScaleID);
    }

    private void EndDrag()
    {
        if (!isDragging) return;
        Tween.Kill(PinchScaleID);
        (isDragging, isMovingAfterRelease) = (false, true);
        DragTransform.MoveTo(rememberPos, DragSeconds).Ease(DragBounceBackCurve);
        DragTransform.ScaleTo(1, DragSeconds).Ease(DragBounceBackCurve).Then(() => isMovingAfterRelease = false);
    }
}
