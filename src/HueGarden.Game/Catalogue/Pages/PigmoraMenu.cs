using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>Knows which page of the menu is showing, lights its tab, and keeps track of the headers in sight.</summary>
public sealed class PigmoraMenu : SceneSingleton<PigmoraMenu>
{
    public enum PageType { Main, Category, User }

    public readonly record struct CellHeaderStruct(CellViewHeader CVH, string category, string id);

    public event Action? CategoryRefreshed;

    public required BottomButtonActivator PicturesBBA { get; init; }
    public required BottomButtonActivator MyGalleryBBA { get; init; }

    public PageType CurrentPage { get; set; }
    public List<CellHeaderStruct> CVH_List { get; } = [];

    /// <summary>The shelf from which the category page was opened.</summary>
    public Controller? LastController { get; set; }

    /// <summary>The ids of pictures opened on the category page, which that shelf has yet to learn of.</summary>
    public List<string> UnlockedPicturesInCategory { get; } = [];

    public void AddToCVHList(CellViewHeader header, string category, string id) => CVH_List.Add(new CellHeaderStruct(header, category, id));

    public void RemoveFromCVHList(string id) => CVH_List.RemoveAll(entry => entry.id == id);

    public void RefreshAllUnlockedRatios() => CVH_List.ForEach(entry => entry.CVH.RefreshRatioByRequest());

    public void UpdateUnlockedRatio(string category)
    {
        if (CVH_List.Find(entry => entry.category == category).CVH is not { } header) return;
        ZL.DebugLog("found!");
        header.UpdateRatio();
    }

    /// <summary>1 lights the tab, anything else dims it.</summary>
    public void SetMyGalleryButton(int v) => Light(MyGalleryBBA, v);

    /// <inheritdoc cref="SetMyGalleryButton"/>
    public void SetPicturesButton(int v) => Light(PicturesBBA, v);

    public void RefreshCategory()
    {
        if (CurrentPage == PageType.Category) CategoryRefreshed?.Invoke();
    }

    private static void Light(BottomButtonActivator tab, int v)
    {
        if (v == 1) tab.Activate();
        else tab.Deactivate();
    }
}
