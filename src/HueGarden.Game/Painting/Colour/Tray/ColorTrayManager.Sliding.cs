using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

// Opening and closing.
public sealed partial class ColorTrayManager
{
    public const string ExplainedKey = "ExplainedColorTray2";

    /// <summary>How far the tray slides out.</summary>
    public const float Reach = 92.5f;

    private const float ButtonSeconds = 0.25f;
    private const string MoveId = "ColorTrayMovement";

    /// <summary>The foot of the tray, with the switch.</summary>
    public required UiNode Base { get; init; }

    public required UiNode ScrollView { get; init; }

    /// <summary>Beyond this height the tray stops growing and scrolls.</summary>
    public required float MaxHeight { get; init; }

    /// <summary>The button that opens the tray, and makes way for it.</summary>
    public required ButtonReveal TopButton { get; init; }

    public Curve InCurve { get; init; } = Curves.OutBack;
    public Curve OutCurve { get; init; } = Curves.InQuad;
    public float MoveInTime { get; init; } = 0.35f;
    public float MoveOutTime { get; init; } = 0.2f;

    public bool is_shown { get; private set; }

    public void Move()
    {
        if (is_shown) Hide();
        else Show();
    }

    public void Show()
    {
        // The button can still be hit while it leaves the finished picture.
        if (is_shown || rb.DrawingCompleted) return;
        if (Prefs.GetInt(ExplainedKey) != 1)
            MessageBox.Explain("ExplainColorTray2", "ExplainColorTrayHeader2", () => Prefs.SetInt(ExplainedKey, 1), Badges.Of(Icons.Tray, Theme.Orange));
        is_shown = ScrollView.Active = true;
        Sound.Play("_draw_palette_close");
        TopButton.Hide(ButtonSeconds);
        Slide(Reach * Node.Scale.Y, MoveInTime, InCurve);
    }

    public void Hide()
    {
        if (!is_shown) return;
        is_shown = false;
        Sound.Play("_draw_palette_open");
        Slide(0, MoveOutTime, OutCurve).Then(() =>
        {
            ScrollView.Active = false;
            if (!rb.DrawingCompleted) TopButton.Reveal(ButtonSeconds);
        });
    }

    public void MoveOutImmediately() => (Base.AnchoredPosition, Ui.AnchoredPosition, ScrollView.Active) = (default, default, false);

    /// <summary>A routine that shows the scrolling view for one frame.</summary>
    public IEnumerator<Wait> FlashScrollView()
    {
        ScrollView.Active = true;
        yield return Wait.EndOfFrame;
        ScrollView.Active = false;
    }

    private Tween Slide(float x, float seconds, Curve curve)
    {
        Tween.Kill(MoveId);
        Base.SlideTo(new Vector2(x, 0), seconds).Ease(curve).Id(MoveId);
        return Ui.SlideTo(new Vector2(x, 0), seconds).Ease(curve).Id(MoveId);
    }
}
