/*
 * Switches the menu between the main list, the gallery and the category page, and rebuilds the
 * main list when the picture table may have changed. A rebuild shows the loading panel, runs the
 * unlocking routine, and fills and shows the page in that routine's callback. ShowPage keeps the
 * current page, the active nodes and the two tab lights in step.
 */
using static HueGarden.Game.Catalogue.PigmoraMenu;

namespace HueGarden.Game.Catalogue;

public sealed partial class PigmoraData
{
    public required MenuPages Pages { get; init; }

    public ControllerMainData CMD => Pages.Main;
    public ControllerUserData CUD => Pages.Gallery;
    public ControllerUserData CCD => Pages.Category.Grid;
    public TopCategoryHeaderManager TCHM => Pages.Category.Header;
    public UiNode CategoryParentGO => Pages.Category.Holder;

    /// <summary>Builds the main page anew from the picture table and shows it.</summary>
    public void SendPicCatalogueToMenu()
    {
        ShowPage(PageType.Main);
        CMD.StartNow();
        MarkPageShown();
    }

    /// <summary>The pictures tab. The main list is found as it was left.</summary>
    public void PicturesButtonClick()
    {
        if (GameData.one.MainMenuIsOpen) return;
        // Coming from the gallery only switches nodes, without loading data, which is why the list
        // keeps its place. On the main page a tap does nothing.
        if (PigmoraMenu.one.CurrentPage == PageType.User) ShowPage(PageType.Main);
        else if (PigmoraMenu.one.CurrentPage == PageType.Category) GoBackFromCategoryMenu();
    }

    /// <summary>
    /// Acts only online, and ShopPicCatalogueOfflineOnly only offline, so calling both rebuilds the
    /// page at most once.
    /// </summary>
    public void ShowPicCatalogue()
    {
        if (!GameData.one.MainMenuIsOpen && !PigmoraPlayer.one.OfflineMode) RebuildMainPage();
    }

    public void ShopPicCatalogueOfflineOnly()
    {
        if (!GameData.one.MainMenuIsOpen && PigmoraPlayer.one.OfflineMode) RebuildMainPage();
    }

    public void SaveMainScrollPosition() => CMD.SaveScrollPosition();

    public void LoadScrollPosition() => CMD.RestoreScrollPosition();

    public void ResetScrollPositionNow() => CMD.ResetScrollPosition();

    public void ResetScrollPositionNowAndMove() => CMD.ResetScrollPositionAndMove();

    private static void MarkPageShown() => PrepareStageChecker.one.MarkStageDone(PrepareStageChecker.Stages.MakePicturesCatalogue);

    private void RebuildMainPage()
    {
        LM.ShowLoading();
        StartRoutine(PigmoraPicCatalogue.one.UnlockRelevantPictures_OPTIMIZED(() =>
        {
            SendPicCatalogueToMenu();
            // Hidden last, so the panel covers the list until its cells have been replaced.
            LM.HideLoading();
        }));
    }

    /// <summary>Switches to the main page or the gallery at once.</summary>
    private void ShowPage(PageType page)
    {
        var menu = PigmoraMenu.one;
        // Must come before CurrentPage is overwritten, since that value tells whether the category
        // page still has to hand over its unlocked pictures.
        if (menu.CurrentPage == PageType.Category) LeaveCategoryPage(seconds: 0);
        bool gallery = page == PageType.User;
        (menu.CurrentPage, CMD.Node.Active, CUD.Node.Active) = (page, !gallery, gallery);
        menu.SetMyGalleryButton(gallery ? 1 : 0);
        menu.SetPicturesButton(gallery ? 0 : 1);
    }
}
