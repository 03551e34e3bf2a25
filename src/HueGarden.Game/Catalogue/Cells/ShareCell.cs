using System.Globalization;

namespace HueGarden.Game.Catalogue;

/// <summary>Follows a category's shelf: the number of its pictures, and a button to the page that shows them all.</summary>
public sealed class ShareCell(Label total, Button seeAll) : Behaviour
{
    public void SetData(ShareCellData record)
    {
        total.Text = string.Create(CultureInfo.InvariantCulture, $"{Texts["TotalImages"]} {record.totalQuantity}");
        seeAll.Node.Require<Image>().Color = record.buttonColor;
        seeAll.Clicked = () =>
        {
            PigmoraMenu.one.LastController = ShelfAbove();
            PigmoraData.one.GenerateCategoryData(record.categoryTag);
        };
    }

    // Recycled cells stand in no order among their siblings, so the one before is found by its place.
    private Controller? ShelfAbove() => Node.Parent!.GetAll<CellViewRow>()
        .Where(row => row.IsLive && row.Node.Position.Y > Node.Position.Y)
        .MinBy(row => row.Node.Position.Y)?.Grid;
}
