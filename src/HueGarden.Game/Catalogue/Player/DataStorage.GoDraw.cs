using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

public sealed partial class DataStorage
{
    /// <summary>The cover is closing over the menu, and the painting scene counts on this record.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>Freezes the menu, notes what the way back needs, and enters the painting scene behind the cover.</summary>
    public void GoDraw()
    {
        ZL.DebugLog("GO DRAW!");
        IsUnderWay = true;
        if (ThisIsReplay) Sound.Play("_go_replay");
        Markers.Set(Markers.Auth);
        Markers.Set(Markers.Comeback);
        PigmoraPlayer.one.SetEventSystem(false);
        PigmoraPlayer.one.player.SerializeToFile();
        PigmoraData.one.SaveMainScrollPosition();
        PigmoraSquareTransition.one.MakeSquareTransition(0, () => World.LoadScene(SceneNames.Painting));
    }
}
