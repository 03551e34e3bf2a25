using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>The panel that asks whether the player really wants to leave the picture. It shows at its backdrop's place.</summary>
public sealed class ReallyQuitReveal : SlidingPanel<ReallyQuitReveal>
{
    public required Node EventSystem { get; init; }

    // Half a screen down, the panel would still show above the edge.
    protected override float HiddenOpacity => 0;

    public void ShowShop()
    {
        if (ShopActive) return;
        Sound.Play("_close_button");
        SlideIn();
    }

    public void HideShop()
    {
        if (!ShopActive) return;
        Sound.Play("_close_button2");
        SlideOut();
    }

    protected override (Vector3 Shown, Vector3 Hidden) Places() =>
        (ShopBackgroundGO.Position, -(ShopBackgroundGO.Position + Vector3.UnitY * Screen.Height / 2));

    protected override void SetInput(bool on) => EventSystem.Active = on;
}
