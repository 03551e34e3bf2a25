namespace HueGarden.Game.Shell;

/// <summary>The advert layer of a run. Until it has been initialised no advert loads, so the first run's tutorial has none.</summary>
public sealed class Adverts : SceneSingleton<Adverts>
{
    private Adverts() { }

    /// <summary>Tells the advert server who asks; may be empty.</summary>
    public string AppId { get; private set; } = "";

    public static void Initialize(string appId) => (one ?? new Node("Adverts") { SurvivesSceneLoads = true }.Add(new Adverts())).AppId = appId;
}

/// <param name="ChildDirected">Asks the server for an advert that suits children.</param>
public sealed record AdRequest(bool ChildDirected);
