namespace HueGarden.Game.Painting;

// The choice among the nine shades of the column under the indicator.
public sealed partial class TouchRotate
{
    /// <summary>The shade button's alpha while the wheel stands still.</summary>
    public const float ShadeButtonAlpha = 0.5f;

    private const float ShadeButtonSeconds = 0.15f;
    private const float ShadePulse = 1.2f;
    private const string PulseId = "shade_click";
    private const string FadeId = "shade_button";

    private Vector3 shade_scale;
    private bool shadeButtonShown = true;

    /// <summary>The marks on the ring of shades, by shade; only the chosen one is seen.</summary>
    public required IReadOnlyList<Image> Dots { get; init; }

    /// <summary>The sign in the indicator which says that a tap there steps through the shades.</summary>
    public required Image ShadeButton { get; init; }

    public Curve ShadeScaleCurve { get; init; } = Curves.OutCubic;

    public int CurrentDot { get; private set; } = ColorsFromTexture.BaseShade;

    public Color32 GetCurrentWheelColor() => ColorWheelController.one.GetBigPieColor(current, CurrentDot);

    public void SetDotPrecise(int dot) => SetDotPrecise2(dot, call: false);

    /// <param name="call">True when the caller will apply the colour itself.</param>
    public void SetDotPrecise2(int dot, bool call)
    {
        Dots[CurrentDot].Color = Color.Clear;
        CurrentDot = dot;
        DotOn(dot);
        ColorTrayManager.one.Hide();
        if (!call) ColorCapture.one.SetColor(GetCurrentWheelColor());
    }

    public void CycleDot()
    {
        ClickShadeButton();
        SetDotPrecise((CurrentDot + 1) % Dots.Count);
    }

    public void DotsOff()
    {
        foreach (var dot in Dots) dot.Color = Color.Clear;
    }

    public void DotOn(int num)
    {
        Dots[num].Color = Color.White;
        Sound.Play("shadechoose");
    }

    public void ShowDot() => Dots[CurrentDot].Color = Color.White;

    public void ClickShadeButton()
    {
        Tween.Kill(PulseId);
        ShadeButton.Node.ScaleTo(shade_scale * ShadePulse, ShadeButtonSeconds).Ease(ShadeScaleCurve).Id(PulseId)
            .Then(() => ShadeButton.Node.Scale = shade_scale);
    }

    public void HideShadeButton() => FadeShadeButton(shown: false);

    public void ShowShadeButton()
    {
        if (!touching && !move_killed) FadeShadeButton(shown: true);
    }

    private void FadeShadeButton(bool shown)
    {
        if (shown == shadeButtonShown) return;
        shadeButtonShown = shown;
        Tween.Kill(FadeId);
        ShadeButton.FadeTo(shown ? ShadeButtonAlpha : 0, ShadeButtonSeconds).Id(FadeId);
    }
}
