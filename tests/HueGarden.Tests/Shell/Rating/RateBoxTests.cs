/*
 * Follows the rating prompt over several runs of the game: when it asks, when it keeps quiet, and
 * what an answer settles. Launch stands for a restart, replacing the game but keeping the data
 * folder, the hand-driven clock and the probe server, so counts and answers stored in the
 * preferences carry over. CountEvent reports one event and tells whether the dialog came, which
 * lets whole histories be written as strings of "?" and ".".
 */
using HueGarden.Game;
using HueGarden.Game.Scenes;
using HueGarden.Game.Shell.KX;

namespace HueGarden.Tests.Shell;

public sealed class RateBoxTests : IDisposable
{
    private const string StorePage = "https://store.example/hue";

    private readonly TempFolder folder = new();
    private readonly ManualTime time = new();
    /// <summary>
    /// The game requests this page to learn whether it is online; SetOnline decides the reply.
    /// </summary>
    private readonly LoopbackServer probe = new(_ => Reply.Text("here"));
    /// <summary>
    /// Empty until the first Launch, which every test has to call before it touches the preferences
    /// or ends.
    /// </summary>
    private HeadlessGame game = null!;

    private bool IsAsking => game.Shown("RateNow") is not null;

    private Preferences Prefs => game.World.Prefs;

    /// <summary>
    /// The game goes first, since it still works with the server and the folder.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        probe.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Each of two runs counts four events and every third one asks. Counting on, events 3 and 6 of
    /// eight ask; starting afresh, the third of each run does, which is the third and seventh
    /// overall.
    /// </summary>
    [Theory]
    [InlineData(false, "..?..?..")]
    [InlineData(true, "..?...?.")]
    public void EveryThirdEventAsksCountingOnOrAfreshInTheNextRun(bool afresh, string expected)
    {
        string asked = "";
        for (int run = 0; run < 2; run++)
        {
            Launch(new RateBox { BuildDialog = RateDialogs.Build, customEventCount = 3, refreshCountEverySession = afresh });
            for (int i = 0; i < 4; i++) asked += CountEvent() ? '?' : '.';
        }
        Assert.Equal(expected, asked);
    }

    /// <summary>
    /// The offline second run is not counted, so the third is session 2 and asks, the fourth is
    /// session 3 and stays quiet, and the fifth is session 4 and asks.
    /// </summary>
    [Fact]
    public void OnlyEverySecondRunAsksAndOneWithoutAConnectionDoesNotCount()
    {
        string asked = "";
        foreach (bool online in new[] { true, false, true, true, true })
        {
            SetOnline(online);
            Launch(new RateBox { BuildDialog = RateDialogs.Build, showOnAlternateSessions = true, alternateSessionCount = 2, requireInternetConnection = true });
            asked += CountEvent() ? '?' : '.';
        }
        Assert.Equal("..?.?", asked);
    }

    [Fact]
    public void AnEventWithoutAConnectionIsTakenBackAndLaterMeansQuietForAWhile()
    {
        Launch(new RateBox { BuildDialog = RateDialogs.Build, requireInternetConnection = true, postponeCooldownInMinutes = 60 });
        SetOnline(false);
        Assert.False(CountEvent());
        // The default of -1 tells a stored zero from a missing entry: the event was counted and
        // then withdrawn.
        Assert.Equal(0, Prefs.GetInt("EventCount", -1));

        SetOnline(true);
        Assert.True(CountEvent());
        // CountEvent has just answered "later", which starts the 60 minutes of quiet; 61 minutes
        // on, the next event asks again.
        Assert.False(CountEvent());
        time.Advance(TimeSpan.FromMinutes(61));
        Assert.True(CountEvent());
    }

    [Fact]
    public void TheLaunchPromptWaitsOutItsDelayAcrossScenesAndAPostponementAcrossRuns()
    {
        Launch(AtLaunch());
        game.Stage(() => new Node("Twin").Add(AtLaunch()));
        // A delay of 0.1 minutes is 6 seconds, and it runs on although the scene has changed. The
        // twin box in the new scene neither restarts it nor counts a second session.
        Assert.Equal(6, game.RunUntil(() => IsAsking), 0.2);
        Assert.Equal(1, Prefs.GetInt("SessionCount"));
        Answer("RateLater");

        // The advances add up: the first launch comes 30 minutes after the postponement, inside
        // the 60, and the second 120 minutes after it. Seven seconds of running outlast the launch
        // delay.
        foreach (var (minutes, asks) in new[] { (30, false), (90, true) })
        {
            time.Advance(TimeSpan.FromMinutes(minutes));
            Launch(AtLaunch());
            game.Run(7);
            Assert.Equal((asks, asks ? 0 : 1), (IsAsking, Prefs.GetInt("Postponed")));
        }

        static RateBox AtLaunch() => new() { BuildDialog = RateDialogs.Build, displayOnLaunch = true, delayAfterLaunch = 0.1f, postponeCooldownInMinutes = 60 };
    }

    /// <summary>
    /// Four stars reach the minimum and lead to the store; two fall short and go to the support
    /// mail with the rating in the subject. Only the mail leaves the player open to being asked
    /// again.
    /// </summary>
    [Theory]
    [InlineData("Star4", "RateNow", StorePage, false)]
    [InlineData("Star2", "RateNow", "mailto:us@example.org?subject=Hue%20Garden%20feedback%20%5B2%20Stars%5D&body=Hello%21", true)]
    [InlineData("Star5", "RateNever", null, false)]
    public void AnAnswerOpensItsAddressOnceAndSettlesWhetherToAskAgain(string star, string button, string? opens, bool asksAgain)
    {
        Launch(Box());
        // A foreign version is stored while prompts after an update are on. The answer given below
        // must still hold in the next run, instead of that launch passing for an update.
        Prefs.SetString("AppVersion", "installed long ago");
        RateBox.Show();
        // With no star chosen the button does nothing and the dialog stays.
        Answer("RateNow");
        Assert.True(IsAsking);

        game.Tap(star);
        game.Tap(button);
        // The second tap comes while the dialog is closing and must not open the address twice.
        game.Tap(button);
        game.Run(0.5);
        Assert.False(IsAsking);
        if (opens is null) Assert.Empty(game.Desktop.Opened);
        else Assert.StartsWith(opens, Assert.Single(game.Desktop.Opened).AbsoluteUri, StringComparison.Ordinal);

        Assert.Equal(asksAgain, CountEvent());
        Launch(Box());
        Assert.Equal(asksAgain, CountEvent());

        static RateBox Box() => new()
        {
            BuildDialog = RateDialogs.Build,
            minRatingToPublish = 4,
            toEmail = "us@example.org",
            includeGivenRating = true,
            showAfterUpdateOnAndroid = true,
        };
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAnUpdateThoseWhoRatedAreAskedAgainOnlyIfWanted(bool wanted)
    {
        Launch(new RateBox { BuildDialog = RateDialogs.Build });
        RateBox.Rate(5);
        // An older stored version makes the next launch an update. The current version is written
        // back whether or not the player is asked again.
        Prefs.SetString("AppVersion", "0.9");

        Launch(new RateBox { BuildDialog = RateDialogs.Build, showAfterUpdateOnAndroid = wanted });

        Assert.Equal((wanted, HueGardenGame.Version), (CountEvent(), Prefs.GetString("AppVersion")));
    }

    [Fact]
    public void AHardResetTakesBackEvenAnOptOut()
    {
        var box = new RateBox { BuildDialog = RateDialogs.Build };
        Launch(box);
        RateBox.Rate(5);
        RateBox.OptOut();
        // The reset clears the rating, the opt-out and the counts alike, so the launch after it is
        // session 1 and asks at its first event.
        box.HardResetPrefs();

        Launch(new RateBox { BuildDialog = RateDialogs.Build });

        Assert.Equal((true, 1), (CountEvent(), Prefs.GetInt("SessionCount")));
    }

    [Theory]
    [InlineData(RateBoxes.RateBoxUI02, "en")]
    [InlineData(RateBoxes.RateBoxUI03, "ru")]
    public void TheOtherLooksFitTheirTexts(RateBoxes style, string language)
    {
        Launch(new RateBox { BuildDialog = RateDialogs.Build, rateBoxStyles = style });
        // The language is set before Show, so that the dialog comes up with that language's texts.
        game.World.Texts.Language = language;
        RateBox.Show();
        game.Run(0.5);
        game.SaveScreen($"rating-{style}");
    }

    /// <summary>
    /// The one step after staging lets the box start and count its session before the test goes on.
    /// </summary>
    private void Launch(RateBox box)
    {
        game?.Dispose();
        game = new HeadlessGame(new() { Files = new DataFolder(folder.Path), Time = time, Settings = new() { StorePage = StorePage, ProbePage = probe.Address } });
        game.Stage(() => new Node("RateBox").Add(box));
        game.Step();
    }

    /// <summary>
    /// The empty key is the bare server address, the one used as probe page; an error reply there
    /// counts as offline.
    /// </summary>
    private void SetOnline(bool online) => probe.Overrides[""] = online ? Reply.Text("here") : Reply.Error();

    /// <returns>Whether the dialog came; it is answered with "later".</returns>
    private bool CountEvent()
    {
        RateBox.IncreaseEventCount();
        game.Step();
        if (!IsAsking) return false;
        // The dialog has to be closed for the next event to be told apart; where a cooldown is
        // set, this answer also starts it.
        Answer("RateLater");
        return true;
    }

    /// <summary>
    /// The first half second lets the dialog finish its entrance before the tap, the second lets it
    /// close.
    /// </summary>
    private void Answer(string button)
    {
        game.Run(0.5);
        game.Tap(button);
        game.Run(0.5);
    }
}
