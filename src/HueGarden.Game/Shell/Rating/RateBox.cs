/*
 * On waking, a box checks the stored preferences and either outlives its scene or destroys itself.
 * On starting, it counts the run and, if the run qualifies, opens a prompt session. From then on
 * the launch delay or a counted event can lead to Show, whose answers write the same preferences
 * that the next run reads.
 */
using System.Globalization;
using static HueGarden.Game.Shell.KX.Prefs;

namespace HueGarden.Game.Shell.KX;

/// <summary>
/// Decides when to ask the player for a rating: a while after launch, or on every n-th counted event. It lives for the
/// whole run, and removes itself once there is nothing left to ask.
/// </summary>
public sealed partial class RateBox : Behaviour
{
    private const string NoVersion = "-1";

    /// <summary>
    /// Stays false until a prompt session begins; until then events are counted but prompt nothing.
    /// </summary>
    private bool rightSession;
    private int eventCount;

    public static RateBox? instance => World.Current.Find<RateBox>();

    /// <summary>Only every <see cref="alternateSessionCount"/>-th run may prompt.</summary>
    public bool showOnAlternateSessions { get; init; }

    /// <summary>
    /// The floor of 1 keeps the remainder in OnStart from dividing by zero.
    /// </summary>
    public int alternateSessionCount { get; init => field = Math.Max(1, value); } = 1;
    public bool displayOnLaunch { get; init; }

    /// <summary>In minutes.</summary>
    public float delayAfterLaunch { get; init; }

    public bool refreshCountEverySession { get; init; }
    public int customEventCount { get; init => field = Math.Max(1, value); } = 1;
    public bool requireInternetConnection { get; init; }
    public float postponeCooldownInMinutes { get; init; }

    /// <summary>A player who has rated is asked again after an update.</summary>
    public bool showAfterUpdateOnAndroid { get; init; }

    private long NowSeconds => World.Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// With a cooldown of 2 minutes, a postponement at second 1000 holds until second 1120. A
    /// stored time that does not parse counts as no cooldown.
    /// </summary>
    private bool IsCoolingDown =>
        long.TryParse(Prefs.GetString(POSTPONE_TIME, "0"), CultureInfo.InvariantCulture, out long since)
        && NowSeconds - since < postponeCooldownInMinutes * 60;

    public static void IncreaseEventCount() => instance?.CountEvent();

    public void HardResetPrefs()
    {
        ResetCounters();
        Prefs.SetInt(OPTED_OUT, 0);
        Prefs.SetString(APP_VERSION, NoVersion);
    }

    protected override void OnAwake()
    {
        // The order matters: a duplicate box fails the first test, so it never touches the stored
        // version or counters.
        if (World.Root.GetAll<RateBox>().First() == this && HasAnythingToAsk()) Node.SurvivesSceneLoads = true;
        else Node.Destroy();
    }

    protected override void OnStart()
    {
        eventCount = refreshCountEverySession ? 0 : Prefs.GetInt(EVENT_COUNT);
        int session = Prefs.GetInt(SESSION_COUNT) + 1;
        Prefs.SetInt(SESSION_COUNT, session);

        if (showOnAlternateSessions && session % alternateSessionCount != 0) return;
        // Offline, the run is taken back: with every third run prompting, run 3 is stored as 2, so
        // the next run is the third again.
        if (showOnAlternateSessions && requireInternetConnection)
            Probe(online: BeginPromptSession, offline: () => Prefs.SetInt(SESSION_COUNT, session - 1));
        else
            BeginPromptSession();
    }

    private bool HasAnythingToAsk()
    {
        // A first run adopts the current version, so that it does not pass for an update.
        if (Prefs.GetString(APP_VERSION, NoVersion) == NoVersion) Prefs.SetString(APP_VERSION, HueGardenGame.Version);
        if (Prefs.GetInt(RATED) == 1)
        {
            bool updated = Prefs.GetString(APP_VERSION) != HueGardenGame.Version;
            // Stored before the decision, so one update resets the counters at most once.
            Prefs.SetString(APP_VERSION, HueGardenGame.Version);
            if (!updated || !showAfterUpdateOnAndroid) return false;
            ResetCounters();
        }
        return Prefs.GetInt(OPTED_OUT) != 1;
    }

    private void ResetCounters()
    {
        foreach (string key in (ReadOnlySpan<string>)[SESSION_COUNT, EVENT_COUNT, RATED, POSTPONED, POSTPONE_TIME]) Prefs.SetInt(key, 0);
    }

    private void BeginPromptSession()
    {
        rightSession = true;
        if (!displayOnLaunch) return;
        // A postponement holds back only the launch prompt, and is cleared once its cooldown has
        // passed.
        if (Prefs.GetInt(POSTPONED) != 0)
        {
            if (IsCoolingDown) return;
            Prefs.SetInt(POSTPONED, 0);
        }
        StartRoutine(ShowAfterLaunch());
    }

    // A routine, since a delayed call would end with the scene.
    private IEnumerator<Wait> ShowAfterLaunch()
    {
        yield return Wait.Seconds(delayAfterLaunch * 60);
        Show();
    }

    private void CountEvent()
    {
        Prefs.SetInt(EVENT_COUNT, ++eventCount);
        if (eventCount % customEventCount != 0 || !rightSession) return;
        // Offline, the event is taken back: with a step of 5, the count returns from 5 to 4 and
        // the next event tries again.
        if (!requireInternetConnection) Show();
        else if (!IsCoolingDown) Probe(online: Show, offline: () => Prefs.SetInt(EVENT_COUNT, --eventCount));
    }

    private void Probe(Action online, Action offline)
    {
        var host = Host.Current;
        // Any failure counts as offline, a refusal by the server or an empty probe address
        // included.
        StartJob(cancel => host.Web.GetAsync(host.Settings.ProbePage, cancel), job => (job.Error is null ? online : offline)());
    }
}
