/*
 * Fills the IconHolder with the menu's category signs and their colours.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Scenes;

public static partial class MenuScene
{
    /// <summary>
    /// Each Cat_ sign is set along with a colour of the same name, so a new category needs both
    /// entries here. NewPictures and Welcome are given a sign only. The holder sits on a node of
    /// its own, outside the menu's canvas.
    /// </summary>
    public static IconHolder AddIconHolder() => new Node("IconHolder").Add(new IconHolder
    {
        NewPictures = Icons.NewPictures,
        Welcome = Icons.Welcome,
        Cat_Animals = Icons.Animals,
        Cat_Animals_Color = Theme.Orange,
        Cat_People = Icons.People,
        Cat_People_Color = Theme.Berry,
        Cat_Items = Icons.Items,
        Cat_Items_Color = Theme.Amber,
        Cat_Nature = Icons.Nature,
        Cat_Nature_Color = Theme.Green,
        Cat_Buildings = Icons.Buildings,
        Cat_Buildings_Color = Theme.Blue,
        Cat_Fantasy = Icons.Fantasy,
        Cat_Fantasy_Color = Theme.Violet,
        Cat_Technology = Icons.Technology,
        Cat_Technology_Color = Theme.Teal,
        Cat_FoodArt = Icons.FoodArt,
        Cat_FoodArt_Color = Theme.Coral,
        Cat_Other = Icons.Other,
        Cat_Other_Color = Theme.Pink,
    });
}
