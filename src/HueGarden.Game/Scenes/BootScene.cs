namespace HueGarden.Game.Scenes;

/// <summary>The first scene of a run: it only decides where the player goes.</summary>
public static class BootScene
{
    public static void Build() => World.Current.LoadScene(SceneNames.Menu);
}
