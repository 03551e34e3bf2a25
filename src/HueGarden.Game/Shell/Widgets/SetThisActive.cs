using HueGarden.Game.Catalogue;

namespace HueGarden.Game.Shell;

/// <summary>Lets a button switch this node on or off, except while the main-menu panel is up.</summary>
public sealed class SetThisActive : Behaviour
{
    public void Set(bool active)
    {
        if (GameData.one?.MainMenuIsOpen != true) Node.Active = active;
    }
}
