namespace HueGarden.Game.Catalogue.KX;

/// <summary>What a <see cref="RecyclerView"/> shows.</summary>
public abstract class Adapter
{
    public abstract int GetCount();

    /// <summary>The template that the cell of that index is made from. It gives the cell its size.</summary>
    public abstract CellTemplate<ListItem> OnCreateView(int index);

    /// <summary>Fills a cell that has been made and placed.</summary>
    public abstract void OnBindView(ListItem item, int index);
}
