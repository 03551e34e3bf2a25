using System.Globalization;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Shapes;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

// A finished painting is saved once: when its replay ends, or when the scene does if that comes first.
public sealed partial class RevealBase
{
    private const int ThumbnailPixels = 256;

    private string? workName;
    private bool saved;

    private bool NeedsSaving => !saved && !ReplaySavedDataMode && Finished;

    /// <summary>The picture is in the gallery, or will be when the scene ends, whichever way the player leaves.</summary>
    public bool PictureIsKept => saved || ReplaySavedDataMode || Finished;

    private bool Finished => DS is not null && !ThisIsTutorial && PaintObjects.Count > 0 && PaintObjects.TrueForAll(region => region.AlreadyPainted);

    /// <summary>Writes the work file and its thumbnail. A second attempt replaces what the first left.</summary>
    /// <exception cref="IOException">Either could not be written.</exception>
    public void SerializePaintObjects()
    {
        workName ??= NextWorkName();
        var work = CollectWork(workName + ".png");
        Files.Write(Path.Combine(SavedWorks.Folder, workName + ".dat"), WorkFile.ToBytes(work));
        TakeScreenshot(work.picname);
        saved = true;
    }

    /// <summary>The painting as it stands, as the save stores it.</summary>
    /// <param name="picname">The thumbnail's file name.</param>
    public PaintObjectsContainer CollectWork(string picname) => new()
    {
        SVGData = svgData,
        list = [.. PaintObjects.Select(region => new PaintObjectSaveRecord { hitpointHistory = region.hitpointHistory, color = region.color })],
        order = DrawingOrder,
        picname = picname,
        BGColorTop = backgroundQuad.cbc.TopColor,
        BGColorBottom = backgroundQuad.cbc.BottomColor,
    };

    protected override void OnSceneEnding()
    {
        if (!TrySave()) MessageBox.ShowInNextScene(new Message(Texts["SaveLost"], new MessageButton(Texts["Ok"])) { BoxTitle = Texts["Error"] });
    }

    private void SaveOrTell()
    {
        if (!TrySave()) TellError("SaveFailed", new MessageButton(Texts["TryAgain"], SaveOrTell), new MessageButton(Texts["Ok"]));
    }

    private bool TrySave()
    {
        try
        {
            if (NeedsSaving) SerializePaintObjects();
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"The painting could not be saved: {error.Message}");
            return false;
        }
    }

    private void GetSavedDataFromPOSRList(List<PaintObjectSaveRecord> list)
    {
        foreach (var (region, record) in PaintObjects.Zip(list)) (region.hitpointHistory, region.color) = (record.hitpointHistory!, record.color);
    }

    private string NextWorkName()
    {
        int counter = Prefs.Secure.GetInt("UserFileCounter");
        ZL.DebugLog("USER FILE COUNTER: " + counter);
        Prefs.Secure.SetInt("UserFileCounter", counter + 1);
        return $"{counter.ToString("000000", CultureInfo.InvariantCulture)}_{NameForThisMinute()}";
    }

    private string NameForThisMinute() => PigmoraData.Md5Sum(svgData + World.Clock.Now.ToShortDateString() + World.Clock.Now.ToShortTimeString());

    private void TakeScreenshot(string fname)
    {
        ZL.DebugLog("TAKING SCREENSHOT!");
        Files.Write(Path.Combine(SavedWorks.ThumbnailFolder, fname), TakePortrait().ToPng(ThumbnailPixels));
        ZL.DebugLog("Screenshot written!");
    }

    private Portrait TakePortrait()
    {
        var regions = PaintObjects.Select(region => new PictureRegion(((Color32)region.color).ToHex(), region.original_pts));
        var background = backgroundQuad.cbc;
        return new Portrait(new Picture(viewbox.Min, viewbox.Size, [.. regions]), background.TopColor, background.BottomColor,
            Screen, Portrait.SideFor(PictureBounds().Union(default), Screen));
    }
}
