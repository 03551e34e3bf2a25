namespace HueGarden.Game.Shell.KX;

/// <summary>The preference keys of the rating prompt.</summary>
public static class Prefs
{
    public const string SESSION_COUNT = "SessionCount";
    public const string EVENT_COUNT = "EventCount";
    public const string RATED = "Rated";
    public const string POSTPONED = "Postponed";

    /// <summary>Whole seconds of local time since 1 January 0001.</summary>
    public const string POSTPONE_TIME = "PostponeTime";

    public const string OPTED_OUT = "OptedOut";

    /// <summary>The version of the game that the other values belong to.</summary>
    public const string APP_VERSION = "AppVersion";
}
