namespace HueGarden.Game.Catalogue;

/// <summary>The pages that <see cref="PigmoraData"/> switches between. Each list is switched with its controller's node.</summary>
public sealed record MenuPages
{
    public required ControllerMainData Main { get; init; }
    public required ControllerUserData Gallery { get; init; }
    public required CategoryPage Category { get; init; }
}

/// <summary>One category as a grid, under a heading of its own.</summary>
public sealed record CategoryPage(UiNode Holder, ControllerUserData Grid, TopCategoryHeaderManager Header, UiNode BackButton);
