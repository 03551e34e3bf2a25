using HueGarden.Game.Look;

namespace HueGarden.Game.Shell;

/// <summary>A sheet of blank paper that hides the first half second after it is switched on.</summary>
public sealed class FixTransition : Behaviour
{
    private const float StaySeconds = 0.52f;
    private const float FadeSeconds = 0.1f;

    private Tween? fade;

    /// <summary>The image on this node, unless another is given.</summary>
    public Image? img { get; init; }

    protected override void OnEnable()
    {
        var sheet = img ?? Node.Require<Image>();
        (sheet.Enabled, sheet.Color) = (true, Theme.Paper);
        fade?.Kill();
        fade = sheet.FadeTo(0, FadeSeconds).Delay(StaySeconds).Then(() => sheet.Enabled = false);
    }
}
