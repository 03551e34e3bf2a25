/*
 * Runs interstitial adverts from request to closing against a loopback server that answers with a
 * tiny PNG unless a test overrides the reply. Requesting stages a scene with an AdManager and a
 * screen-filling button, then starts the download, so the tests can tell from the tap counter
 * whether the advert really covers the game. AdManager.one can be used only after that staging.
 * Each game is disposed at the end of its test method, before xUnit disposes the server.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Shell;

public sealed class AdvertTests : IDisposable
{
    private static readonly Color32 Poster = new(20, 160, 220);

    private readonly LoopbackServer server = new(_ => new Reply(PosterPng()));
    private int tapsUnderneath;

    public void Dispose() => server.Dispose();

    [Fact]
    public void ALoadedAdvertCoversTheGameOnceUntilItIsClosed()
    {
        // This unit id already carries a query, so the app name and child flag must be joined on
        // with "&", and the space in "hue garden" escaped.
        using var game = Requesting(server.Address + "poster.png?size=2");
        game.Step();
        Assert.Equal(["poster.png?size=2&app=hue%20garden&child_directed=1"], server.Requests);

        AdManager.one.ShowInterstitial();
        game.Run(0.5);
        game.SaveScreen("advert");
        var middle = game.World.Screen.Size / 2;
        Assert.True(AdManager.one.displayingInterstitial);
        Assert.Equal(Poster, game.ColorAt(middle));
        game.Tap(middle);
        // The button underneath fills the screen, so a tap in the middle or in the corner would
        // count if the advert left either uncovered.
        game.Tap(Vector2.One);
        Assert.Equal(0, tapsUnderneath);

        game.Tap("CloseAdvert");
        // One download is good for one showing: this second call brings nothing up, and the next
        // tap reaches the button.
        AdManager.one.ShowInterstitial();
        game.Tap(middle);
        Assert.False(AdManager.one.displayingInterstitial);
        Assert.Equal(1, tapsUnderneath);
    }

    [Fact]
    public void AnAdvertThatArrivesAfterItWasWantedIsNotShown()
    {
        using var game = Requesting(server.Address);
        // No frame has run since the request began, so there is nothing to show yet; the later
        // arrival only marks the advert as loaded.
        AdManager.one.ShowInterstitial();
        AdManager.one.ShowInterstitial();
        game.Run(1);

        Assert.True(AdManager.one.isLoaded);
        Assert.Single(game.Log, "HandleAdLoaded event received");
        Assert.Null(game.Shown("Advert"));
    }

    [Fact]
    public void LeavingTheSceneDropsAnAdvertOnItsWay()
    {
        // The held reply keeps the download pending while the scene is replaced. Waiting for jobs
        // is switched off as well, since the job cannot finish before Resume.
        server.Hold();
        using var game = Requesting(server.Address);
        AdManager.one.ShowInterstitial();
        game.WaitsForJobs = false;
        game.Stage(() => { });
        server.Resume();

        Assert.False(game.World.Jobs.AnyPending);
        Assert.DoesNotContain("HandleAdLoaded event received", game.Log);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("refused")]
    [InlineData("cut")]
    [InlineData("text")]
    public void WithoutAnImageTheGameJustGoesOn(string? path)
    {
        server.Overrides["refused"] = Reply.Error();
        server.Overrides["cut"] = new Reply(PosterPng()) { CutOff = true };
        server.Overrides["text"] = Reply.Text("<html>");
        using var game = Requesting(path is null ? "" : server.Address + path);
        game.Step();
        AdManager.one.ShowInterstitial();

        // An empty unit id sends no request at all, while each of the three bad replies costs one.
        Assert.Equal(path is null ? 0 : 1, server.Requests.Count);
        Assert.False(AdManager.one.displayingInterstitial);
        Assert.Null(game.Shown("Advert"));
    }

    private static byte[] PosterPng()
    {
        // Six equal pixels fill the 2 by 3 image, so the colour check holds however the poster is
        // scaled.
        using var poster = Texture.FromPixels(2, 3, [.. Enumerable.Repeat(Poster, 6)]);
        return poster.EncodePng();
    }

    private HeadlessGame Requesting(string unitId)
    {
        var game = new HeadlessGame(new HeadlessOptions { Settings = new Settings { AdvertUnitId = unitId } });
        Adverts.Initialize("hue garden");
        game.Stage(() =>
        {
            new Node("Ads").Add(new AdManager());
            Canvas.Create().Child("Underneath").Fill().RoundButton(Icons.Star, () => tapsUnderneath++);
        });
        AdManager.one.StartRequestInterstitial();
        return game;
    }
}
