/*
 * Looks up a category by its tag and applies its colour to the heading's parts at different
 * strengths, along with its translated name and icon.
 */
namespace HueGarden.Game.Catalogue;

/// <summary>Dresses the heading of the category page in its category's name, sign and colour.</summary>
public sealed class TopCategoryHeaderManager : Behaviour
{
    public required Image CategoryBackground { get; init; }
    public required Image BackgroundImage2 { get; init; }
    public required Image CategoryButton { get; init; }
    public required Image CategoryIcon { get; init; }
    public required Label CategoryText { get; init; }

    public void SetParameters(string tag)
    {
        var category = Category.WithTag(tag);
        var color = category?.Color ?? Color32.White;
        CategoryBackground.Color = Color.White;
        BackgroundImage2.Color = color with { A = 128 };
        CategoryButton.Color = color;
        CategoryText.Text = category is null ? "---" : Texts[category.Term];
        // An unknown tag gives white, "---" as the name, and whatever icon was there before, so
        // the sprite is not set to null.
        CategoryIcon.Sprite = category?.Icon ?? CategoryIcon.Sprite;
        CategoryIcon.Color = color with { A = 180 };
    }
}
