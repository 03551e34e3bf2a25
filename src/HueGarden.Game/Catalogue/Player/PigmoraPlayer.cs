using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shell;
using static HueGarden.Game.Catalogue.PrepareStageChecker;

namespace HueGarden.Game.Catalogue;

/// <summary>Carries out the menu's three kinds of start (fresh, offline, back from painting) and keeps the player's record.</summary>
public sealed partial class PigmoraPlayer : SceneSingleton<PigmoraPlayer>
{
    /// <summary>1 from the first online start on.</summary>
    public const string FirstStartKey = "FirstStartEver";

    private const string PlayerIdKey = "UniquePlayerID";
    private const string OfflineExplanationKey = "ShowOfflineExplanation";
    private const int LoadingUserTerms = 5;
    private const float RepeatStartDelaySeconds = 0.3f;
    private const float RefreshPollSeconds = 0.3f;
    private const float ImportPollSeconds = 0.1f;
    private const float WelcomeDelaySeconds = 1;
    private const float LeaveOfflineDelaySeconds = 0.2f;

    /// <summary>The status label of the top bar.</summary>
    public Label? PlayerBalance { get; set; }

    /// <summary>What a cell shows until its thumbnail has loaded.</summary>
    public Sprite? LoadingDefault { get; set; }

    public PigmoraPlayerClass player { get; } = new();

    public string UniquePlayerID { get; private set; } = "";

    /// <summary>Only a fresh online start that is not the first makes it false, and only then are new pictures pointed out.</summary>
    public bool FirstStartEver { get; private set; } = true;

    public bool OfflineMode { get; set; }

    /// <summary>The holder of the large-picture view.</summary>
    public UiNode? SuperPicHolder { get; set; }

    public float SuperPicHolderW { get; private set; }
    public float SuperPicHolderH { get; private set; }

    public Node EventSystem => Engine.EventSystem.one.Node;

    /// <summary>The player also gets the pictures that are marked for testing.</summary>
    public bool IsTester => UniquePlayerID.Length > 0 && UniquePlayerID == Host.Current.Settings.TesterId;

    public static string MakeRandomString(int howmuch, bool num) =>
        World.Current.Random.GetString(num ? "0123456789" : "ABCDEFGHIJKLMNOPQRSTUVWXYZ", howmuch);

    /// <returns>False when the menu is being loaded again instead.</returns>
    public bool DoStart()
    {
        if (Prefs.Secure.GetInt("DeleteData") == 1) Prefs.Secure.Delete("DeleteData");
        SuperPicHolder ??= SetPicHolderAwake.one?.rt;
        if (SuperPicHolder is { Size: var size }) (SuperPicHolderW, SuperPicHolderH) = (size.X, size.Y);
        Prefs.Secure.SetBool(OfflineExplanationKey, true);
        if (!OfflineMode && Markers.Has(Markers.Comeback)) return ReturnFromPainting();

        PigmoraData.one.ResetScrollPositionNow();
        if (OfflineMode)
        {
            ZL.DebugLog("<color=red>-=-=-=-=- Need to prepare the offline mode! -=-=-=-=-</color>");
            OpenLocalCatalogue();
        }
        else
        {
            LoadPlayerProfile(forceauth: false);
        }
        return true;
    }

    public void LoadPlayerProfile(bool forceauth)
    {
        PigmoraData.one.LM.SetLoadingText("Loading_Profile");
        FirstStartEver = Prefs.Secure.GetInt(FirstStartKey) != 1;
        if (FirstStartEver)
        {
            Prefs.Secure.SetInt(FirstStartKey, 1);
            PigmoraPicCatalogue.one.CreateDatabase();
            UniquePlayerID = Host.Current.DeviceId;
            Prefs.Secure.SetString(PlayerIdKey, UniquePlayerID);
        }
        else
        {
            PigmoraPicCatalogue.one.RemoveAllNewAttributesFromDatabase();
        }

        bool need_auth = forceauth || !Markers.Has(Markers.Auth);
        if (FirstStartEver || need_auth) GetDataForUserId(UniquePlayerID);
        else Tween.After(RepeatStartDelaySeconds, () => GetDataForUserId(UniquePlayerID));
    }

    public void GetDataForUserId(string ID)
    {
        PigmoraData.one.LM.SetLoadingText(FormattableString.Invariant($"Loading_User{Random.Next(LoadingUserTerms) + 1}"));
        StartRoutine(PrepareEverythingOnline());
    }

    /// <summary>Runs beside the content refresh, and takes over when that has ended.</summary>
    public IEnumerator<Wait> PrepareEverythingOnline()
    {
        var (menu, checklist) = (PigmoraData.one, PrepareStageChecker.one);
        menu.LM.SetLoadingText("Loading_Configs");
        while (!checklist.CheckStage(Stages.LoadPictureConfigs)) yield return Wait.Seconds(RefreshPollSeconds);

        GameData.one.ProcessUpdatedGamedata();
        if (GameData.one.Actual is { force_update: "on" } actual && actual.actual_version != HueGardenGame.Version) menu.LM.HideLoading(TellNeedUpdate);
        checklist.MarkStageDone(Stages.LoadGameDataConfig);

        menu.LM.SetLoadingText("Loading_Database");
        StartRoutine(menu.ProcessData_OPTIMIZED(FileManagerMini.one.DownloadedFiles));
        while (!checklist.CheckStage(Stages.UpdatePictureDatabase)) yield return Wait.Seconds(ImportPollSeconds);

        if (FirstStartEver) Tween.After(WelcomeDelaySeconds, WelcomeMessage);
        if (menu.total_new_pictures_added > 0) NewPicturesAdded(menu.total_new_pictures_added);
        CheckForReloadNeeded.one.CanStartNow();
    }

    /// <summary>Going offline shows the pictures that are here; going online reloads the menu.</summary>
    public void SetOfflineMode(bool val, bool showExplain)
    {
        if (!val)
        {
            OfflineMode = false;
            SetEventSystem(false);
            Tween.After(LeaveOfflineDelaySeconds, ForceReloadClicker.one.ForceReload);
            return;
        }
        if (OfflineMode) return;

        OfflineMode = true;
        Sound.Play("_offline");
        PlayerBalance?.Text = Texts["Offline"];
        PigmoraData.one.SendPicCatalogueToMenu();
        ShowNoConnection("_offline");
        Prefs.Secure.SetInt(OfflineExplanationKey, 1);
        PigmoraData.one.LM.HideLoading();
    }

    public void CheckOnline(Action thereis, Action noconnection) => CheckOnlineConnection.one.DoCheck(thereis, noconnection);

    public void SetEventSystem(bool value) => EventSystem.Active = value;

    public void DoRatingNow()
    {
        Sound.Play("_positive");
        Links.OpenStorePage();
    }

    protected override void OnAwake() => UniquePlayerID = Prefs.Secure.GetString(PlayerIdKey);

    private bool ReturnFromPainting()
    {
        Markers.Clear(Markers.Comeback);

        // No record means that the painting began offline, so this run has not had its fresh online start yet.
        if (!File.Exists(Files.PathOf(PigmoraPlayerClass.FileName)))
        {
            ForceReloadClicker.PrepareReload();
            World.LoadScene(SceneNames.Menu);
            return false;
        }
        OpenLocalCatalogue();
        CheckForReloadNeeded.one.CanStartNow();
        return true;
    }

    private void OpenLocalCatalogue()
    {
        var checklist = PrepareStageChecker.one;
        GameData.one.ProcessUpdatedGamedata();
        checklist.MarkStageDone(Stages.LoadGameDataConfig);
        checklist.MarkStageDone(Stages.LoadPictureConfigs);

        // The rows of a pack that has since been replaced would open the wrong pictures.
        if (PigmoraPicCatalogue.one.PacksNotImported().Count > 0)
        {
            StartRoutine(PigmoraData.one.ProcessData_OPTIMIZED([]));
            return;
        }
        checklist.MarkStageDone(Stages.UpdatePictureDatabase);
        PigmoraData.one.SendPicCatalogueToMenu();
    }
}
