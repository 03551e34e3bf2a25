/*
 * Holds sprites and colours as plain data, set once at construction: two message pictures, and a
 * sprite with a colour for each of nine categories.
 */
namespace HueGarden.Game.Shell;

/// <summary>The pictures of the menu's messages, and each category's icon and colour.</summary>
public sealed class IconHolder : SceneSingleton<IconHolder>
{
    public required Sprite NewPictures { get; init; }
    public required Sprite Welcome { get; init; }

    /// <summary>
    /// Each category is a pair, a sprite and its colour. Both are required, so after adding a
    /// category the code that constructs this holder must set the new pair as well, or it no longer
    /// compiles.
    /// </summary>
    public required Sprite Cat_Animals { get; init; }
    public required Color32 Cat_Animals_Color { get; init; }
    public required Sprite Cat_People { get; init; }
    public required Color32 Cat_People_Color { get; init; }
    public required Sprite Cat_Items { get; init; }
    public required Color32 Cat_Items_Color { get; init; }
    public required Sprite Cat_Nature { get; init; }
    public required Color32 Cat_Nature_Color { get; init; }
    public required Sprite Cat_Buildings { get; init; }
    public required Color32 Cat_Buildings_Color { get; init; }
    public required Sprite Cat_Fantasy { get; init; }
    public required Color32 Cat_Fantasy_Color { get; init; }
    public required Sprite Cat_Technology { get; init; }
    public required Color32 Cat_Technology_Color { get; init; }
    public required Sprite Cat_FoodArt { get; init; }
    public required Color32 Cat_FoodArt_Color { get; init; }
    public required Sprite Cat_Other { get; init; }
    public required Color32 Cat_Other_Color { get; init; }
}
