namespace HueGarden.Game.Catalogue;

/// <summary>Runs a shelf. It keeps just enough cards to span the view, and moves each one that leaves to the other end.</summary>
public sealed class Controller(ScrollView scroll, IReadOnlyList<RowCellView> cards) : Behaviour
{
    public const float CellSize = 460;

    private readonly int[] shown = new int[cards.Count];
    private RowData row = new([], "");

    /// <summary>How many cards a view of that width needs.</summary>
    public static int CardsFor(float width) => (int)MathF.Ceiling(width / CellSize) + 1;

    /// <summary>Shows that row where it was last left.</summary>
    public void TakeData(RowData record)
    {
        row = record;
        scroll.Content.SizeOffset = new Vector2(record.DataList.Count * CellSize, 0);
        scroll.Content.AnchoredPosition = new Vector2(-record.RememberScrollPos, 0);
        Array.Fill(shown, -1);
        PlaceCards();
    }

    public void UnlockPictureWithPicID(string id)
    {
        if (row.DataList.Unlock(id)) TakeData(row);
    }

    protected override void OnLateUpdate()
    {
        row.RememberScrollPos = -scroll.Content.AnchoredPosition.X;
        PlaceCards();
    }

    private void PlaceCards()
    {
        int first = Math.Max(0, (int)(row.RememberScrollPos / CellSize));
        for (int index = first; index < first + cards.Count; index++)
        {
            int slot = index % cards.Count;
            if (shown[slot] == index) continue;
            shown[slot] = index;
            cards[slot].Ui.AnchoredPosition = new Vector2((index + 0.5f) * CellSize, 0);
            cards[slot].SetData(index < row.DataList.Count ? row.DataList[index] : null);
        }
    }
}
