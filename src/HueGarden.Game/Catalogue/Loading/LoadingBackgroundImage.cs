namespace HueGarden.Game.Catalogue;

/// <summary>The badge behind the spinner. On the logo's paper there is none; over the busy catalogue the spinner needs it.</summary>
public sealed class LoadingBackgroundImage : SceneSingleton<LoadingBackgroundImage>
{
    private const float DelaySeconds = 0.5f;

    public required Image img { get; init; }
    public required Image outline { get; init; }
    public required Label txt { get; init; }
    public required Graphic spinner { get; init; }

    public void TurnOn() => Tween.After(DelaySeconds, () =>
    {
        img.Enabled = outline.Enabled = true;

        // With the logo gone, the middle of the screen is free.
        txt.Ui.AnchoredPosition -= img.Ui.AnchoredPosition;
        img.Ui.AnchoredPosition = default;
        txt.Color = spinner.Color = Color.White;
    });

    protected override void OnAwake() => img.Enabled = outline.Enabled = false;

    // The badge and the words come and go with the spinner.
    protected override void OnLateUpdate() => img.Alpha = outline.Alpha = txt.Alpha = spinner.Alpha;
}
