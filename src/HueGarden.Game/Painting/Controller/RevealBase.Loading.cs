/*
 * Builds the picture from the drawing's text in a coroutine, StartCor, that yields between pieces
 * of work. It takes the drawing and any saved work from the hand-over record, checks them, and
 * lets BuildPaintObjects fill PaintObjects with one entry per region, in the picture's order.
 * ShowPicture then fixes viewbox, which the framing code measures against, and goes on to the
 * order preview or to the saved work. If the check fails, an error box leads back to the menu
 * instead.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Shapes;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

// Loading runs behind the square cover with the sound off, a few pieces of work to a frame.
public sealed partial class RevealBase
{
    private const int WorkPerFrame = 3;

    private Picture picture = Picture.Read("");

    /// <summary>The drawing; the hand-over record's takes the place of the scene's own.</summary>
    public string svgData { get; set; } = "";

    /// <summary>The interior points that are shared out over the paint meshes of one region.</summary>
    public int DetailLevel { get; init; } = 700;

    /// <summary>A saved work from the gallery is being shown.</summary>
    public bool ReplaySavedDataMode { get; private set; }

    /// <summary>The picture's frame, in the drawing's units.</summary>
    public Rect viewbox { get; private set; }

    private DataStorage? DS { get; set; }

    private IEnumerator<Wait> StartCor()
    {
        // The old volume is read before muting and put back in the finally block, so a failure
        // while building cannot leave the game silent.
        float current_vol = Sound.Volume;
        Sound.Volume = 0;
        bool usable;
        try
        {
            foreach (var button in TurnOnAfterPaintQueue) button.Hide(0);
            DS = DataStorage.Find();
            svgData = DS?.SVGData ?? svgData;
            ReplaySavedDataMode = DS?.ThisIsReplay == true;
            picture = Picture.Read(svgData);
            yield return Wait.EndOfFrame;

            // The count is tested first because PictureBounds aggregates over the regions and
            // would throw on none. For a replay, regions with 2 and 1 outlines need records with 2
            // and 1 hit point histories, and an order that holds 0 and 1 once each.
            usable = picture.Regions.Count > 0 && (!ReplaySavedDataMode || SavedWorkFits());
            if (usable)
            {
                foreach (var wait in BuildPaintObjects()) yield return wait;
                ShowPicture();
                yield return Wait.EndOfFrame;
                PigmoraSquareTransition.one?.StartNow();
            }
        }
        finally
        {
            Sound.Volume = current_vol;
        }

        if (usable) TutorialManager.one?.Stage1();
        else TellError(ReplaySavedDataMode ? "WorkDamaged" : "PictureDamaged", new MessageButton(Texts["Ok"], ReturnToMainMenu));
    }

    /// <summary>
    /// Works in two passes, outlines first and then whole regions, with one counter running through
    /// both. With four outlines the first pass pauses after the third; the second pass starts at 5
    /// and pauses at its second region, when the counter reaches 6.
    /// </summary>
    private IEnumerable<Wait> BuildPaintObjects()
    {
        int total_counter = 0;
        foreach (var region in picture.Regions)
        {
            // The count before adding serves as the region's index, so index and place in
            // PaintObjects agree.
            var paintObject = new PaintObject(this, Color.Hex(region.Color), PaintObjects.Count);
            PaintObjects.Add(paintObject);
            foreach (var outline in region.Outlines)
            {
                paintObject.AddMesh(outline);
                if (++total_counter % WorkPerFrame == 0) yield return Wait.EndOfFrame;
            }
        }
        yield return Wait.EndOfFrame;

        foreach (var paintObject in PaintObjects)
        {
            paintObject.CreateMemberObjects();
            paintObject.GenerateDetailedMeshes(DetailLevel);
            if (++total_counter % WorkPerFrame == 0) yield return Wait.EndOfFrame;
            paintObject.CreateFakePreviewGOs();
            paintObject.PlaceMeshes();
        }
    }

    private void ShowPicture()
    {
        DrawingOrder = [.. Enumerable.Range(0, PaintObjects.Count)];
        viewbox = Framing.UsableFrame(new Rect(picture.Origin, picture.Origin + picture.Size), PictureBounds());
        // Keeps the mode buttons blocked; the delayed call in Resize frees them once a region has
        // been framed.
        CurrentlyZooming = true;
        PMH.SetObjectCount(PaintObjects.Count);
        // Both lists are known to be there, since StartCor runs SavedWorkFits before any replay
        // gets this far.
        if (ReplaySavedDataMode) ShowSavedWork(DS!.POSRlist!, DS.Dorder!);
        else BeginPreview();
    }

    private Rect PictureBounds() => PaintObjects.Select(region => region.GetMeshCorners()).Aggregate((a, b) => a.Union(b));

    /// <summary>Records are tied to the picture by position alone, so every count has to agree.</summary>
    private bool SavedWorkFits() =>
        DS is { POSRlist: { } records, Dorder: { } order }
        && records.Select(record => record?.hitpointHistory?.Length).SequenceEqual(picture.Regions.Select(region => (int?)region.Outlines.Count))
        && order.Order().SequenceEqual(Enumerable.Range(0, records.Count));

    private void ShowSavedWork(List<PaintObjectSaveRecord> records, List<int> order)
    {
        StartDrawing23.Active = false;
        ResizeInitial(0, reset: true);
        PaintQueueMenu.donotreveal = PaintQueueBGChooseButton.donotreveal = true;
        DrawingOrder = order;
        GetSavedDataFromPOSRList(records);
        PaintObjects.ForEach(region => region.ResetColorBeforeSavedReplay());
        DrawingCompleted = true;
        StartSplashesManager.one.StopAnimating();
        ResizeFinal();
    }

    private void TellError(string term, params MessageButton[] buttons)
    {
        Sound.Play("_error");
        MessageBox.Show(new Message(Texts[term], buttons) { BoxTitle = Texts["Error"], In = MessageEntrance.Spin });
    }
}
