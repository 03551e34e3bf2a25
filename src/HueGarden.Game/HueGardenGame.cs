using System.Reflection;
using HueGarden.Game.Scenes;
using HueGarden.Game.Shell;

namespace HueGarden.Game;

/// <summary>Puts the game together for whoever runs it.</summary>
public static class HueGardenGame
{
    public const string Title = "Hue Garden";

    public static string Version { get; } =
        typeof(HueGardenGame).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>A world that enters the boot scene at the end of its first frame.</summary>
    public static World Create(Platform platform, Host host, ISoundBank sounds, string language)
    {
        var world = new World(platform, sounds, Resources.Texts(language));
        world.Provide(host);
        world.Camera.Background = world.Camera.Paper = Look.Theme.Paper;
        world.AddScene(SceneNames.Boot, BootScene.Build);
        world.AddScene(SceneNames.Menu, MenuScene.Build);
        world.AddScene(SceneNames.Painting, PaintingScene.Build);
        world.AddScene(SceneNames.Tutorial, PaintingScene.BuildTutorial);
        world.LoadScene(SceneNames.Boot);
        return world;
    }
}
