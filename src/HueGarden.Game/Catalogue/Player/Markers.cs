namespace HueGarden.Game.Catalogue;

/// <summary>Empty nodes that outlive a scene, to tell the next menu start where the player comes from.</summary>
public static class Markers
{
    /// <summary>The menu has been open before in this run.</summary>
    public const string Auth = "_AUTH_";

    /// <summary>The menu was left for painting.</summary>
    public const string Comeback = "_COMEBACK_";

    public static bool Has(string name) => World.Current.Find(name) is not null;

    public static void Set(string name) => (World.Current.Find(name) ?? new Node(name)).SurvivesSceneLoads = true;

    public static void Clear(string name) => World.Current.Find(name)?.Destroy();
}
