using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>How a device lays cards out: the template of a row, how many cards that holds, and its height.</summary>
public sealed record RowLayout(CellTemplate<CellStripe> Template, int CellsPerRow = 3, float CellSize = 458);

/// <summary>Shows a list of pictures as a grid: the gallery, or one category.</summary>
public sealed class ControllerUserData : Behaviour, IListSource
{
    private List<Varo.Data> _data = [];

    public required VirtualList scroller { get; init; }
    public required RowLayout Phone { get; init; }
    public required RowLayout Tablet { get; init; }

    private RowLayout Rows => TabletDetector.one.TabletMode ? Tablet : Phone;

    /// <summary>Shows these from the top, in the order given.</summary>
    public void TakeData(IEnumerable<PicCatalogueEntry> pics)
    {
        _data = [.. pics.Select(pic => new Varo.Data { PCE = pic })];
        scroller.Source = this;
        scroller.Reload();
    }

    /// <summary>Empties the grid.</summary>
    public void LoadData() => TakeData([]);

    public void UnlockPictureWithPicID(string id)
    {
        if (_data.Unlock(id)) scroller.Reload(scroller.ScrollFraction);
    }

    public int GetNumberOfCells() => (_data.Count + Rows.CellsPerRow - 1) / Rows.CellsPerRow;

    public float GetCellViewSize(int index) => Rows.CellSize;

    public UiNode GetCellView(VirtualList list, int index)
    {
        var row = list.Take(Rows.Template);
        int first = index * Rows.CellsPerRow;
        row.Node.Name = FormattableString.Invariant($"Cell {first} to {first + Rows.CellsPerRow - 1}");
        row.SetData(_data, first);
        return row.Ui;
    }
}
