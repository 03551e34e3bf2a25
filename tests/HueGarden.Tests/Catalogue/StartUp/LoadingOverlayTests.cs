/*
 * Checks the covers that lie over a scene while it gets ready: the loading panel and the logo. The
 * tests drive a headless game through simulated time and read controls, pixels and callback
 * counts. Both covers are reached through a static `one`, so the game has to build them first.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Scenes;

namespace HueGarden.Tests.Catalogue;

public sealed class LoadingOverlayTests
{
    [Fact]
    public void ThePanelCallsBackOnlyWhileItIsUpAndKeepsTouchesOffTheMenu()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Screen = ScreenInfo.Tablet, Language = "ru" });
        game.Load(Game.SceneNames.Menu);
        game.Run(0.8);
        game.SaveScreen("loading-tablet");
        game.AwaitMenu();
        game.Confirm();

        var panel = LoadingManager.one;
        panel.SetLoadingText("Loading_Configs", 1, 1);
        panel.ShowLoading();
        game.Step();
        game.SaveScreen("loading-over-catalogue");
        Assert.Equal("", panel.DetailText.Text);
        Assert.Same(panel.LoadingGO, game.World.Pointer.ControlAt(game.World.Screen.Size / 3));

        int calls = 0;
        // Both calls come while the panel is still up, so both callbacks run. By 0.5 seconds later
        // the panel is inactive and the third callback is dropped, which makes the count 2 and not
        // 3.
        panel.HideLoading(() => calls++);
        panel.HideLoading(() => calls++);
        game.Run(0.5);
        panel.HideLoading(() => calls++);
        Assert.Equal((2, false), (calls, panel.LoadingGO.Active));
    }

    [Fact]
    public void InThePaintingSceneTheLogoIsHiddenUntilItFadesInOverEverything()
    {
        using var game = new HeadlessGame();
        var corner = new Vector2(4, 4);
        game.Stage(() =>
        {
            game.World.Camera.Background = Color.Black;
            LogoOverlay.Build(inPaintingScene: true);
        });
        Assert.Equal(0, game.ColorAt(corner).R);

        bool covered = false;
        RemoveUnicornIcon.one.FadeIn(() => covered = true);
        Assert.Equal(0.3, game.RunUntil(() => covered), 0.02);
        Assert.InRange(game.ColorAt(corner).R, 180, 255);
    }
}
