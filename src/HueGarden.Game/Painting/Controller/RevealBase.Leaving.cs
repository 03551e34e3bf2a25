using HueGarden.Game.Catalogue;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

public sealed partial class RevealBase
{
    private bool leaving;

    /// <summary>The back button, and the quit panel's way of staying.</summary>
    public void ToggleReallyExitMenu()
    {
        if (ReallyQuitReveal.one.ShopActive) ReallyQuitReveal.one.HideShop();
        else if (EditMode) ToggleEditMode();
        else ReallyQuitReveal.one.ShowShop(kept: PictureIsKept);
    }

    public void ReturnToMainMenu()
    {
        if (!BeginLeaving()) return;
        DataStorage.Find()?.Node.Destroy();
        RemoveUnicornIcon.one.FadeIn(LoadMenu);
    }

    /// <summary>Paints the same picture from the start, also when it was being replayed.</summary>
    public void ResetToStart()
    {
        if (!BeginLeaving()) return;
        DS?.ThisIsReplay = false;
        PigmoraSquareTransition.one.RemoveImmediate();
        PigmoraSquareTransition.one.MakeSquareTransition(0, () => World.LoadScene(World.SceneName));
    }

    private bool BeginLeaving() => !leaving && (leaving = true);

    private void LoadMenu()
    {
        TabletDetector.one?.Node.Destroy();
        World.LoadScene(SceneNames.Menu);
    }
}
