using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

public sealed partial class DataStorage
{
    /// <summary>Freezes the menu, notes what the way back needs, and enters the painting scene behind the cover.</summary>
    public void GoDraw()
    {
        ZL.DebugLog("GO DRAW!");
        if (ThisIsReplay) Sound.Play("_go_replay");
        Markers.Set(Markers.Auth);
        Markers.Set(Markers.Comeback);
        EventSystem.one.Node.Active = false;
        PigmoraPlayer.one.player.SerializeToFile();
        PigmoraData.one.SaveMainScrollPosition();
        PigmoraSquareTransition.one.MakeSquareTransition(0, () => World.LoadScene(SceneNames.Painting));
    }
}
