using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>Runs the menu's start: tests the connection, starts online or offline, and ticks off the stages until the overlay can go.</summary>
public sealed class PrepareStageChecker : SceneSingleton<PrepareStageChecker>
{
    private const float PollSeconds = 0.2f;

    private readonly bool[] CheckList = new bool[Enum.GetValues<Stages>().Length];
    private Routine? checkIE;

    public enum Stages { LoadGameDataConfig, LoadPictureConfigs, UpdatePictureDatabase, MakePicturesCatalogue }

    public LoadingManager LM => LoadingManager.one;

    public void MarkStageDone(Stages stage) => CheckList[(int)stage] = true;

    public bool CheckStage(Stages stage) => CheckList[(int)stage];

    public void BootUp()
    {
        Array.Clear(CheckList);
        CheckOnlineConnection.one.DoCheck(StartOnline, StartOffline);
    }

    /// <summary>The number of stages still open. With none left it hides the overlay and ends the wait.</summary>
    public int GetChecklistSum()
    {
        int open = CheckList.AsSpan().Count(false);
        if (open > 0) return open;
        LM.HideLoading(() => Log.Info("<color=magenta>+++++++++++++++++++++++++++++ WAITING COMPLETE! ++++++++++++++++++++++++++++++++++++</color>"));
        StopPrepareCheckIE();
        return 0;
    }

    public IEnumerator<Wait> WaitForChecklist()
    {
        Log.Info("========= WAITING FOR THE CHECK LIST! ==========");
        while (GetChecklistSum() > 0) yield return Wait.Seconds(PollSeconds);
    }

    public void StopPrepareCheckIE() => checkIE?.Stop();

    /// <summary>Goes offline without a word when there is no connection.</summary>
    public void CheckForOnlineConnectionSilently(Action ok) => CheckOnlineConnection.one.DoCheck(ok, () =>
    {
        PigmoraPlayer.one.OfflineMode = true;
        PigmoraPlayer.one.DoStart();
    });

    public void BootWithNoConnect()
    {
        PigmoraPlayer.one.OfflineMode = true;
        checkIE = StartRoutine(WaitForChecklist());
        FileManagerMini.one.BootWithNoConnect();
    }

    // Message boxes tell of a missing connection, so there is no window for these three to switch.
    public void ShowNoInternetWindow() { }

    public void ShowExplicitNoInternetWindow() { }

    public void RemoveNoInternetWindow() { }

    protected override void OnStart()
    {
        Adverts.Initialize(Host.Current.Settings.AdvertAppId);
        StartRoutine(BootUpWhenReady());
    }

    // The wait also lets everything else in the scene start first.
    private IEnumerator<Wait> BootUpWhenReady()
    {
        yield return Wait.Until(() => PigmoraPicCatalogue.one.IsReady);
        PigmoraPicCatalogue.one.ForgetMissingPacks();
        BootUp();
    }

    private void StartOnline()
    {
        ZL.DebugLog("<color=green>--->INITIAL: CONNECTION OK!</color>");
        PigmoraPlayer.one.OfflineMode = false;

        // A check begun in a scene that is about to be reloaded would count as made, and fetch nothing.
        if (!PigmoraPlayer.one.DoStart()) return;
        checkIE = StartRoutine(WaitForChecklist());
        FileManagerMini.one.Refresh();
    }

    private void StartOffline()
    {
        ZL.DebugLog("<color=red>--->INITIAL: CHECKING NOT FOUND!!!</color>");
        if (Prefs.GetInt(PigmoraPlayer.FirstStartKey) != 1)
        {
            PigmoraPlayer.one.InternetRequredExplicit();
            return;
        }
        PigmoraPlayer.one.SetOfflineMode(true, true);
        PigmoraPlayer.one.DoStart();
    }
}
