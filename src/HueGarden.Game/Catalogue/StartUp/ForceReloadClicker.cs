namespace HueGarden.Game.Catalogue;

/// <summary>Reloads the menu for whoever needs that, and for quick taps on a hidden button, which also force a content check.</summary>
public sealed class ForceReloadClicker : SceneSingleton<ForceReloadClicker>
{
    private const string CounterId = "ForceCounter";
    private const float ReloadDelaySeconds = 1;
    private const float TapGapSeconds = 1;

    private int counter;

    public int maxCounter { get; init; } = 10;

    /// <summary>Marks the next menu start as a repeat, and makes room for that scene's own hand-over record.</summary>
    public static void PrepareReload()
    {
        Markers.Set(Markers.Auth);
        DataStorage.Find()?.Node.Destroy();
    }

    /// <summary>Gives way to a picture that is being opened: the menu is loaded anew after that anyway.</summary>
    public void ForceReload()
    {
        if (DataStorage.Find() is { IsUnderWay: true }) return;
        PrepareReload();

        // No picture can be opened without the record.
        PigmoraPlayer.one.SetEventSystem(false);
        Tween.After(ReloadDelaySeconds, () => World.LoadScene(SceneNames.Menu));
    }

    public void ForceReloadVaro()
    {
        Prefs.Secure.SetBool(LastContentCheck.ForceKey, true);
        ForceReload();
    }

    public void AddCounter()
    {
        Tween.Kill(CounterId);
        if (++counter >= maxCounter)
        {
            counter = 0;
            ForceReloadVaro();
        }
        Tween.After(TapGapSeconds, () => counter = 0).Id(CounterId);
    }
}
