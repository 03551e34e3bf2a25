using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>The panel that asks whether the player really wants to leave the picture. It shows at its backdrop's place.</summary>
public sealed class ReallyQuitReveal : SlidingPanel<ReallyQuitReveal>
{
    public required Node EventSystem { get; init; }

    /// <summary>The line under the title, which tells whether leaving now keeps the picture.</summary>
    public Label? Note { get; init; }

    public (string Unfinished, string Kept) Notes { get; init; }

    // Half a screen down, the panel would still show above the edge.
    protected override float HiddenOpacity => 0;

    /// <param name="kept">The picture is finished, so that it stays in the gallery whichever way the player goes.</param>
    public void ShowShop(bool kept = false)
    {
        if (ShopActive) return;
        Note?.Text = kept ? Notes.Kept : Notes.Unfinished;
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
