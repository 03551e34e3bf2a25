/*
 * Opens one category as a grid page and closes it again, sliding the main list and the category's
 * grid and heading in opposite directions. Opening empties the list of newly unlocked ids, and
 * leaving passes the ids gathered since then to the shelf that the page was opened from. Both ways
 * end in FlyCategoryPage, which blocks input until the heading has landed and only then hides the
 * page that was left.
 */
using HueGarden.Game.Shell;
using static HueGarden.Game.Catalogue.PigmoraMenu;
using static HueGarden.Game.Shell.RectTransformFlyIn;

namespace HueGarden.Game.Catalogue;

// Only a ShareCell leads to this page, and the main list holds none at present.
public sealed partial class PigmoraData
{
    private const float FlySeconds = 0.5f;
    private const string CategorySound = "category_change";

    /// <summary>Opens the page of that category, oldest picture first.</summary>
    public void GenerateCategoryData(string tag)
    {
        Sound.Play(CategorySound);
        TCHM.SetParameters(tag);
        SendPicCatalogueToCategoryMenu(PigmoraPicCatalogue.one.GetSmallListOfPicsWithTag_OPTIMIZED_PCE(tag));
    }

    public void SendPicCatalogueToCategoryMenu(IEnumerable<PicCatalogueEntry> pics)
    {
        PigmoraMenu.one.UnlockedPicturesInCategory.Clear();
        PigmoraMenu.one.CurrentPage = PageType.Category;
        (CUD.Node.Active, CategoryParentGO.Active) = (false, true);
        CCD.TakeData(pics);
        FlyCategoryPage(arriving: true, FlySeconds, () => CMD.Node.Active = false);
        MarkPageShown();
    }

    public void GoBackFromCategoryMenu()
    {
        // The main list's node is switched on before the flight, because it has to be visible
        // while it slides back in.
        Sound.Play(CategorySound);
        (PigmoraMenu.one.CurrentPage, CUD.Node.Active, CMD.Node.Active) = (PageType.Main, false, true);
        LeaveCategoryPage(FlySeconds);
    }

    /// <summary>
    /// Also called with zero seconds when another page is to replace this one at once. Without a
    /// remembered shelf, neither the ids nor the header ratios are brought up to date.
    /// </summary>
    private void LeaveCategoryPage(float seconds)
    {
        var menu = PigmoraMenu.one;
        if (menu.LastController is { } shelf)
        {
            menu.UnlockedPicturesInCategory.ForEach(shelf.UnlockPictureWithPicID);
            menu.RefreshAllUnlockedRatios();
        }
        FlyCategoryPage(arriving: false, seconds, () => CategoryParentGO.Active = false);
    }

    // Input is off either way, since a tap during the flight would start another against it.
    private void FlyCategoryPage(bool arriving, float seconds, Action landed)
    {
        var (from, to, curve) = arriving ? (0, 1, CurveType.FlyIn) : (1, 0, CurveType.FlyOut);
        PigmoraPlayer.one.SetEventSystem(false);
        // The main list gets the same two end points swapped, so it leaves as the page arrives.
        CMD.Node.Require<RectTransformFlyIn>().MakeTransition(to, from, seconds, curve, null);
        CCD.Node.Require<RectTransformFlyIn>().MakeTransition(from, to, seconds, curve, null);
        TCHM.Node.Require<RectTransformFlyIn>().MakeTransition(from, to, seconds, curve, () =>
        {
            PigmoraPlayer.one.SetEventSystem(true);
            landed();
        });
    }
}
