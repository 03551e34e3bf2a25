namespace HueGarden.Game.Catalogue;

/// <summary>A shelf: all the pictures of a category in one row that scrolls sideways.</summary>
public sealed class CellViewRow(Controller grid) : Behaviour
{
    public Controller Grid => grid;

    public void SetData(RowData record) => grid.TakeData(record);
}
