namespace HueGarden.Game.Shell;

/// <summary>
/// A panel that slides up over a darkening backdrop. Input is off while it moves. It must sit on a node other than
/// those two, since it switches them off.
/// </summary>
public abstract class SlidingPanel<T> : SceneSingleton<T> where T : SlidingPanel<T>
{
    private const string OpeningId = "SlidingPanelOpening";

    /// <summary>The panel.</summary>
    public required UiNode ShopGO { get; init; }

    /// <summary>The backdrop, which carries an image.</summary>
    public required UiNode ShopBackgroundGO { get; init; }

    public float AnimationOpenTime { get; init; } = 0.8f;
    public float AnimationCloseTime { get; init; } = 0.5f;
    public float TweenBackgroundToAlpha { get; init; } = 0.7f;
    public Curve OpenCurve { get; init; } = Curves.OutCubic;
    public Curve CloseCurve { get; init; } = Curves.InQuad;

    public Vector3 ShopDefaultPos { get; private set; }
    public Vector3 ShopHiddenPos { get; private set; }

    /// <summary>From the start of the opening to the end of the closing.</summary>
    public bool ShopActive { get; private set; }

    private Image BackgroundImage => ShopBackgroundGO.Require<Image>();

    /// <summary>The panel's opacity at its hidden place: 0 where that place is not quite off the screen.</summary>
    protected virtual float HiddenOpacity => 1;

    /// <summary>From the end of this frame on, the panel shows at the backdrop's place and hides above it.</summary>
    public void SetVectors() => StartRoutine(SetVectorsAfterFrame());

    protected abstract (Vector3 Shown, Vector3 Hidden) Places();

    protected abstract void SetInput(bool on);

    protected override void OnStart()
    {
        (ShopDefaultPos, ShopHiddenPos) = Places();
        (ShopGO.Position, ShopGO.Opacity) = (ShopHiddenPos, HiddenOpacity);
        BackgroundImage.Color = Color.Clear;
        ShopBackgroundGO.Hit = HitShape.Box;
        SetActive(false);
    }

    protected void SlideIn()
    {
        SetInput(false);
        SetActive(true);
        ShopGO.MoveTo(ShopDefaultPos, AnimationOpenTime).Ease(OpenCurve).Id(OpeningId);
        ShopGO.FadeTo(1, AnimationOpenTime / 2).Id(OpeningId);
        BackgroundImage.FadeTo(TweenBackgroundToAlpha, AnimationOpenTime).Id(OpeningId).Then(() => SetInput(true));
    }

    protected void SlideOut(Action? closed = null)
    {
        Tween.Kill(OpeningId);
        SetInput(false);
        ShopGO.MoveTo(ShopHiddenPos, AnimationCloseTime).Ease(CloseCurve);
        ShopGO.FadeTo(HiddenOpacity, AnimationCloseTime).Ease(Curves.InQuad);
        BackgroundImage.FadeTo(0, AnimationCloseTime).Then(() =>
        {
            SetActive(false);
            SetInput(true);
            closed?.Invoke();
        });
    }

    private void SetActive(bool active) => ShopActive = ShopGO.Active = ShopBackgroundGO.Active = active;

    private IEnumerator<Wait> SetVectorsAfterFrame()
    {
        yield return Wait.EndOfFrame;
        ShopDefaultPos = ShopBackgroundGO.Position;
        ShopHiddenPos = ShopDefaultPos + Vector3.UnitY * (Screen.Height - ShopGO.SizeOffset.Y);
    }
}
