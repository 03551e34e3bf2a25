namespace HueGarden.Game.Catalogue;

/// <summary>When the content was last checked for news, by the clock that the player cannot set.</summary>
public static class LastContentCheck
{
    public const string Key = "timeLastChecked";

    /// <summary>The secure preference that makes the next menu start check, whatever the time.</summary>
    public const string ForceKey = "ForceReboot";

    /// <summary>Null before the first check, and when what is stored cannot be read.</summary>
    public static DateTimeOffset? Time => PackedTime.Parse(World.Current.Prefs.Get(Key));

    public static DateTimeOffset Now => new(World.Current.Clock.UtcNow, TimeSpan.Zero);

    public static void StoreNow() => World.Current.Prefs.SetString(Key, PackedTime.FormatLocal(Now));
}
