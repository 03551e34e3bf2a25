using HueGarden.Game;
using HueGarden.Game.Catalogue;

namespace HueGarden.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Enters the menu and waits until its overlay has gone. A first start's welcome box is still to come.</summary>
    /// <returns>The game time that it took.</returns>
    public double StartMenu()
    {
        Load(SceneNames.Menu);
        return AwaitMenu();
    }

    /// <summary>Waits until the menu is the scene and its overlay has gone.</summary>
    public double AwaitMenu() => RunUntil(() => LoadingManager.one is { AlreadyShown: false } && !RemoveUnicornIcon.one.Node.Active);
}
