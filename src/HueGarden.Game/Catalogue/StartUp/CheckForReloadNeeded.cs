namespace HueGarden.Game.Catalogue;

/// <summary>Reloads a menu that has been open until the next content check is due.</summary>
public sealed class CheckForReloadNeeded : SceneSingleton<CheckForReloadNeeded>
{
    private const string CycleId = "CheckForUpdateNeeded";
    private const float HalfCycleSeconds = 3;
    private const float WarningSeconds = 1;

    private DateTimeOffset? oldDate;

    /// <summary>Reading it runs one test. The text is always empty.</summary>
    public string BeforeUpdateText
    {
        get
        {
            Test();
            return "";
        }
    }

    /// <summary>The time of the last check is read now: one that completes later in this scene does not put the reload off.</summary>
    public void CanStartNow()
    {
        oldDate = LastContentCheck.Time ?? oldDate;
        StartCycle();
    }

    protected override void OnDisable() => Tween.Kill(CycleId);

    private void StartCycle()
    {
        Tween.Kill(CycleId);
        Tween.After(HalfCycleSeconds, () =>
        {
            Test();
            Tween.After(HalfCycleSeconds, StartCycle).Id(CycleId);
        }).Id(CycleId);
    }

    private void Test()
    {
        if (oldDate is not { } last || (LastContentCheck.Now - last).TotalMinutes <= GameParameters.MinMinutesForRefresh) return;

        // Input is off while a picture is being handed over, and a reload would destroy the record that carries it.
        var menu = PigmoraData.one;
        if (!menu.EventSystem.Active) return;
        menu.LM.ShowLoading();
        menu.LM.SetLoadingText("");
        menu.EventSystem.Active = false;
        Tween.After(WarningSeconds, ForceReloadClicker.one.ForceReload);
    }
}
