using static HueGarden.Game.Catalogue.PigmoraMenu;

namespace HueGarden.Game.Catalogue;

public sealed partial class PigmoraData
{
    private const float AfterDeleteSeconds = 0.5f;

    /// <summary>The works of the last listing, newest first.</summary>
    public IReadOnlyList<PicCatalogueEntry> SavedPicList { get; private set; } = [];

    /// <summary>The gallery tab.</summary>
    public void GenerateUserData()
    {
        if (GameData.one.MainMenuIsOpen) return;
        if (!SavedWorks.Any(Files))
        {
            PigmoraPlayer.one.TellHaventPainted();
            return;
        }
        ShowPage(PageType.User);
        LM.ShowLoading();
        StartRoutine(LoadUserFiles());
    }

    public IEnumerator<Wait> LoadUserFiles()
    {
        yield return Wait.EndOfFrame;
        var works = SavedWorks.List(Files);
        if (!works.SequenceEqual(SavedPicList.Select(entry => entry.DATPath))) SavedPicList = works.ConvertAll(EntryOfWork);
        SendPicCatalogueToUserMenu(SavedPicList);
        LM.HideLoading();
    }

    public void SendPicCatalogueToUserMenu(IEnumerable<PicCatalogueEntry> pics)
    {
        ShowPage(PageType.User);
        CUD.TakeData(pics);
        MarkPageShown();
    }

    /// <summary>Removes a work without asking. After the last one the main page comes back, and the way to the gallery goes.</summary>
    public void DeleteUserFileAndRegenerateData(string datpath, string pngpath)
    {
        if (!TryDelete(datpath))
        {
            PictureTrouble.Tell("WorkNotDeleted");
            return;
        }
        TryDelete(pngpath);
        LM.ShowLoading();
        Sound.Play("_delete_pic");
        UserPieceQuantitySetter.one.StartNow();
        if (!SavedWorks.Any(Files))
        {
            EnableUserGalleryIfRequired.one.TurnOff();
            RebuildMainPage();
            return;
        }

        // The pause keeps a double tap from deleting the work that moves into the same place.
        PigmoraPlayer.one.SetEventSystem(false);
        Tween.After(AfterDeleteSeconds, () =>
        {
            PigmoraPlayer.one.SetEventSystem(true);
            StartRoutine(LoadUserFiles());
        });
    }

    private PicCatalogueEntry EntryOfWork(string path) =>
        new() { DATPath = path, PNGPath = SavedWorks.ThumbnailOf(Files, path), Mode = (int)BackgroundMode.Completed };

    /// <returns>Whether nothing is left at that path.</returns>
    private bool TryDelete(string path)
    {
        try
        {
            if (Path.Exists(path)) File.Delete(path);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"Could not delete {path}: {error.Message}");
            return false;
        }
    }
}
