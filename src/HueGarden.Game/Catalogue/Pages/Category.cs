using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>A section of the catalogue.</summary>
/// <param name="Tag">The letter that its pictures carry.</param>
/// <param name="Name">Its name for the log, never translated.</param>
/// <param name="Term">The term of the name that players see.</param>
public sealed record Category(string Tag, string Name, string Term, Func<IconHolder, (Sprite Icon, Color32 Color)> Look)
{
    /// <summary>In the order of the catalogue.</summary>
    public static readonly IReadOnlyList<Category> All =
    [
        new("a", "Animals", "Cat_Animals", icons => (icons.Cat_Animals, icons.Cat_Animals_Color)),
        new("p", "People", "Cat_People", icons => (icons.Cat_People, icons.Cat_People_Color)),
        new("i", "Items", "Cat_Items", icons => (icons.Cat_Items, icons.Cat_Items_Color)),
        new("n", "Nature", "Cat_Nature", icons => (icons.Cat_Nature, icons.Cat_Nature_Color)),
        new("b", "Buildings", "Cat_Buildings", icons => (icons.Cat_Buildings, icons.Cat_Buildings_Color)),
        new("f", "Fantasy", "Cat_Fantasy", icons => (icons.Cat_Fantasy, icons.Cat_Fantasy_Color)),
        new("t", "Technology", "Cat_Technology", icons => (icons.Cat_Technology, icons.Cat_Technology_Color)),
        new("e", "FoodArt", "Cat_FoodArt", icons => (icons.Cat_FoodArt, icons.Cat_FoodArt_Color)),
        new("o", "Other", "Cat_Rest", icons => (icons.Cat_Other, icons.Cat_Other_Color)),
    ];

    public Sprite Icon => Look(IconHolder.one).Icon;
    public Color32 Color => Look(IconHolder.one).Color;

    public static Category? WithTag(string? tag) => All.FirstOrDefault(category => category.Tag == tag);
}
