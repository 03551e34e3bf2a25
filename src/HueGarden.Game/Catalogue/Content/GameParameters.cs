namespace HueGarden.Game.Catalogue;

public static class GameParameters
{
    /// <summary>How long a content check stays good.</summary>
    public const int MinMinutesForRefresh = 360;
}
