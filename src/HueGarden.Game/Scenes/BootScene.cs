using HueGarden.Game.Painting;

namespace HueGarden.Game.Scenes;

/// <summary>The first scene of a run: it only decides where the player goes.</summary>
public static class BootScene
{
    public static void Build() => new Node("Boot").Add(new TutorialDecider());
}
