namespace HueGarden.Game.Catalogue;

/// <summary>A few cards side by side: a stripe of the main list, or a row of a grid.</summary>
public sealed class CellStripe(IReadOnlyList<RowCellView> cells) : Behaviour
{
    public IReadOnlyList<RowCellView> rowCellViews => cells;

    /// <summary>Fills the cards from <paramref name="start"/> on, and hides those beyond the end of the list.</summary>
    public void SetData(IReadOnlyList<Varo.Data> list, int start)
    {
        for (int i = 0; i < cells.Count; i++) cells[i].SetData(start + i < list.Count ? list[start + i] : null);
    }
}
