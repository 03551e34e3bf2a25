using HueGarden.Game.Shell;

namespace HueGarden.Game.Scenes;

/// <summary>The catalogue and the gallery, with everything that starts the game up behind them.</summary>
public static partial class MenuScene
{
    public static void Build()
    {
        EventSystem.Create();
        AddIconHolder();
        TabletDetector.Create();
        var (pages, status) = ShopWindow();
        BuildStartUp(pages, status);
        AddMainMenuPanel();
        AddRatingPrompt();
        Transitions.Build(beginCovered: false);
    }
}
