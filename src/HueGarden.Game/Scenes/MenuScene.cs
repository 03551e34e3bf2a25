namespace HueGarden.Game.Scenes;

/// <summary>The catalogue and the gallery, with everything that starts the game up behind them.</summary>
public static partial class MenuScene
{
    public static void Build()
    {
        EventSystem.Create();
        AddIconHolder();
        BuildStartUp();
        AddMainMenuPanel();
        AddRatingPrompt();
    }
}
