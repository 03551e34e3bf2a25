using HueGarden.Game.Catalogue;
using HueGarden.Game.Shell.KX;

namespace HueGarden.Game.Shell;

/// <summary>The main-menu panel. It stands on its backdrop's pivot, and opens only while the game is online.</summary>
public sealed class ShopReveal : SlidingPanel<ShopReveal>
{
    public void ShowShop()
    {
        var player = PigmoraPlayer.one;
        if (player.OfflineMode)
        {
            player.CheckOnline(() => player.SetOfflineMode(false, true), player.TellNoInternet);
            return;
        }
        Sound.Play("_premium_explain");
        player.CheckOnline(Open, () => player.SetOfflineMode(true, true));
    }

    public void JustHideShop()
    {
        RateBox.IncreaseEventCount();
        HideShop(null);
    }

    public void HideShop(Action? act)
    {
        Log.Info("HideShop");
        if (!ShopActive) return;
        SlideOut(() =>
        {
            GameData.one.MainMenuIsOpen = false;
            act?.Invoke();
        });
    }

    protected override (Vector3 Shown, Vector3 Hidden) Places()
    {
        float height = ShopGO.SizeOffset.Y;
        var shown = ShopBackgroundGO.Position + Vector3.UnitY * height / 2;
        return (shown, -(shown + Vector3.UnitY * (Screen.Height - height)));
    }

    protected override void SetInput(bool on) => PigmoraPlayer.one.SetEventSystem(on);

    private void Open()
    {
        // While a slow connection was being tested, the player may have set off to paint.
        if (!PigmoraPlayer.one.EventSystem.Active) return;
        GameData.one.MainMenuIsOpen = true;
        ZL.DebugLog("ShowShop");
        if (!ShopActive) SlideIn();
    }
}
