using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>Turns a tap on a card into a new painting, or into the replay of a saved one.</summary>
public sealed class PigmoraClickManager : SceneSingleton<PigmoraClickManager>
{
    private const int TapsToShowId = 5;
    private const float ShowIdDelaySeconds = 1;

    private string LastClickId = "";
    private int LastClickCount;

    public DataStorage? DS { get; init; }

    /// <summary>The picture of the large view.</summary>
    public Texture? SuperPic { get; private set; }

    public static string GetCategoryFromTag(string? tag) => Category.WithTag(tag)?.Name ?? "?";

    /// <summary>What cannot be read is told in a box, and leaves the menu and the hand-over record as they were.</summary>
    public void ManageClick(PicCatalogueEntry entry)
    {
        // A reload that has begun has taken the record away.
        if (DS is null or { IsDestroyed: true }) return;
        if (!File.Exists(Files.PathOf(entry.PNGPath))) ZL.DebugLog("%%%%%%%%% PNG NOT FOUND!!! %%%%%%%%");
        bool saved = entry.Mode == (int)PigmoraData.BackgroundMode.Completed;
        try
        {
            if (saved) HandOverWork(DS, entry);
            else HandOverPicture(DS, entry);
        }
        catch (Exception error) when (DataFolder.IsFileError(error) || error is InvalidDataException)
        {
            Log.Warning($"Could not open {entry.DATPath}: {error.Message}");
            PictureTrouble.Tell(saved ? "WorkUnreadable" : "PictureUnreadable");
            return;
        }
        SetTransitionImage.one.SetImage(entry.PNGPath);
        DS.GoDraw();
    }

    /// <summary>For whoever makes the packs: the fifth call in a row with one id shows that id.</summary>
    public void CheckToShowPicIdToMe(string picId)
    {
        (LastClickCount, LastClickId) = (picId == LastClickId ? LastClickCount + 1 : 1, picId);
        if (LastClickCount < TapsToShowId) return;
        (LastClickCount, LastClickId) = (0, "");
        Tween.After(ShowIdDelaySeconds, () =>
            MessageBox.Show(new Message($"<color=black>{picId}</color>\n\n", new MessageButton(Texts["Ok"])) { Out = MessageExit.Spin }));
    }

    /// <summary>Takes an image for the large view, and gives that view's holder its proportions.</summary>
    public void LoadPicImageBytesSuper(byte[] bytes)
    {
        if (Texture.Decode(bytes) is not { } picture) return;
        SuperPic?.Dispose();
        SuperPic = picture;
        var player = PigmoraPlayer.one;
        player.SuperPicHolder?.Size = new Vector2(player.SuperPicHolderW, player.SuperPicHolderH) * picture.Size / Math.Max(picture.Width, picture.Height);
    }

    protected override void OnDestroy() => SuperPic?.Dispose();

    private void HandOverPicture(DataStorage record, PicCatalogueEntry entry)
    {
        record.SVGData = PigmoraPicCatalogue.one.GetSVGDataForPicId(Files.PathOf(entry.DATPath), entry.DATRow);
        record.ThisIsReplay = false;
        record.levelName = $"{GetCategoryFromTag(entry.Tags)} - {entry.PicID}";
        Sound.Play("_unlock_and_draw");
    }

    private static void HandOverWork(DataStorage record, PicCatalogueEntry entry)
    {
        var work = WorkFile.FromBytes(File.ReadAllBytes(entry.DATPath));
        if (work.SVGData.Length == 0) throw new InvalidDataException("It holds no drawing.");
        record.SVGData = work.SVGData;
        record.ThisIsReplay = true;
        (record.POSRlist, record.Dorder) = (work.list, work.order);
        (record.BGColorTop, record.BGColorBottom) = (work.BGColorTop, work.BGColorBottom);
        record.levelName = "Replay";
    }
}
