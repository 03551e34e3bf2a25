using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>How a device lays cards out: the template of a row, how many cards that holds, and its height.</summary>
public sealed record RowLayout(CellTemplate<CellStripe> Template, int CellsPerRow = 3, float CellSize = 458);

/// <summary>Shows a list of pictures as a grid: the gallery, or one category.</summary>
public sealed class ControllerUserData : Behaviour, IListSource
{
    private List<Varo.Data> data = [];

    public required VirtualList scroller { get; init; }
    public required RowLayout Phone { get; init; }
    public required RowLayout Tablet { get; init; }

    private RowLayout Rows => TabletDetector.one.TabletMode ? Tablet : Phone;

    /// <summary>Shows these from the top, in the order given.</summary>
    public void TakeData(IEnumerable<PicCatalogueEntry> pics)
    {
        data = [.. pics.Select(pic => new Varo.Data { PCE = pic })];
        scroller.Source = this;
        scroller.Reload();
    }

    public void UnlockPictureWithPicID(string id)
    {
        if (data.Unlock(id)) scroller.Reload(scroller.ScrollFraction);
    }

    public int GetNumberOfCells() => (data.Count + Rows.CellsPerRow - 1) / Rows.CellsPerRow;

    public float GetCellViewSize(int index) => Rows.CellSize;

    public UiNode GetCellView(VirtualList list, int index)
    {
        var row = list.Take(Rows.Template);
        int first = index * Rows.CellsPerRow;
        row.Node.Name = FormattableString.Invariant($"Cell {first} to {first + Rows.CellsPerRow - 1}");
        row.SetData(data, first);
        return row.Ui;
    }
}

internal static class PictureLists
{
    /// <returns>Whether the list holds that picture.</returns>
    public static bool Unlock(this IEnumerable<Varo.Data> pictures, string picId)
    {
        var picture = pictures.FirstOrDefault(item => item.PCE.PicID == picId)?.PCE;
        picture?.Mode = (int)PigmoraData.BackgroundMode.Unlocked;
        return picture is not null;
    }
}
