/*
 * Takes a new player through one whole run: the tutorial, a first picture with its explanations,
 * the replay, the gallery and the deletion of the saved work. It is one long test because each
 * stage needs the state left by the one before, such as a finished picture for the gallery to
 * show. The local functions confirm messages, open the gallery and collect the painted colours.
 */
using HueGarden.Game;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Playthrough;

public sealed class WholeLoopTests
{
    [Theory]
    [InlineData(false, "ru")]
    [InlineData(true, "en")]
    public void ANewPlayerGetsFromTheFirstStartToADeletedWorkByTouchAlone(bool tablet, string language)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone, Language = language });
        var player = new PaintingPlayer(game);

        Read("Tutorial1");
        Assert.Equal(SceneNames.Tutorial, game.World.SceneName);
        // The first message comes before any painting; each of the four regions painted here
        // brings up the next, 2 to 5.
        for (int stage = 2; stage <= 5; stage++)
        {
            player.PaintRegion();
            Read($"Tutorial{stage}");
        }
        player.PaintToTheEnd();

        game.AwaitMenu();
        Read("WelcomeMessage");
        // Without a saved work the gallery is out of reach; the same is checked again after the
        // deletion.
        Assert.False(game.CanReach("Gallery"));
        game.Tap(game.ReachableCards()[0].container);

        Read("ExplainPaintQueues");
        game.TapWhenShown("OrderTopToBottom");
        game.TapWhenShown("StartButton");
        player.PaintRegion();
        player.WaitUntilReady();
        game.TapWhenShown("ColorButton");
        Read("ExplainColorTray2");
        game.TapWhenShown("ArtistSwitch");
        Read("ExplainColorTray");
        game.TapWhenShown("ZoomButton");
        game.TapWhenShown("EditButton");
        Read("ExplainEditMode");
        game.TapWhenShown("ZoomBackButton");
        player.PaintToTheEnd();
        player.WatchReplay();
        var painted = Colours();

        OpenGallery();
        game.Tap(Assert.Single(game.ReachableCards()).container);
        game.RunUntil(() => game.World.Find<RevealBase>() is { ReplaySavedDataMode: true });
        player.WatchReplay();
        // Colours lists them in drawing order, so a saved work that replays in another order fails
        // as surely as one with other colours.
        Assert.Equal(painted, Colours());

        OpenGallery();
        Assert.Single(game.Works());
        game.Tap("Delete");
        game.Run(2);
        Assert.Empty(game.Works());
        Assert.Empty(Directory.GetFiles(game.World.Files.PathOf("PlayerPNG")));
        Assert.False(game.CanReach("Gallery"));
        Assert.True(game.ReachableCards().Count > 1);
        Assert.Null(MessageBox.Current);

        void Read(string term)
        {
            // Clipped texts are looked for before Confirm, while the message is still on the
            // screen.
            game.Await("MessageButton1");
            Assert.Empty(game.ClippedTexts());
            Assert.Contains(game.World.Texts[term], game.Confirm().Text);
        }

        void OpenGallery()
        {
            new CalmPlayer(game).GoHome();
            game.TapWhenShown("Gallery");
            game.Await("Delete");
            Assert.Empty(game.ClippedTexts());
        }

        List<Color32> Colours() => [.. player.Controller.DrawingOrder.Select(index => (Color32)player.Controller.PaintObjects[index].color)];
    }
}
