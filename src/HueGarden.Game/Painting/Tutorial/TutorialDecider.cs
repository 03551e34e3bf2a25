using HueGarden.Game.Catalogue;

namespace HueGarden.Game.Painting;

/// <summary>Sends a new player to the tutorial and everybody else to the menu.</summary>
public sealed class TutorialDecider : Behaviour
{
    private const string SeenKey = "HaveSeenTutorial";

    public static void MarkSeen(Preferences prefs) => prefs.Secure.SetString(SeenKey, "yes");

    protected override void OnStart()
    {
        bool isNew = Prefs.Secure.GetString(SeenKey) != "yes" && !SavedWorks.Any(Files);
        if (!isNew) MarkSeen(Prefs);
        World.LoadScene(isNew ? SceneNames.Tutorial : SceneNames.Menu);
    }
}
