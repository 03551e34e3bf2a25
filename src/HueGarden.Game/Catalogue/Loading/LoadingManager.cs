using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>The loading panel: a backdrop, a spinner and a line about what is going on. It is up when the menu starts.</summary>
public sealed class LoadingManager : SceneSingleton<LoadingManager>
{
    /// <summary>A count that is not known yet.</summary>
    public const int NoCount = -1;

    private const float BackdropAlpha = 0.66f;
    private const float HideTime = 0.25f;
    private const float StartHideTime = 0.45f;
    private const string FadeId = "HideLoading";

    public required Node LoadingGO { get; init; }
    public required Image LoadingBG { get; init; }
    public required Graphic Spinner { get; init; }
    public required Label DetailText { get; init; }

    /// <summary>Covers the scene's first frame, and fades.</summary>
    public required Image StartImage { get; init; }

    /// <summary>The panel is up, or still fading out.</summary>
    public bool AlreadyShown { get; private set; } = true;

    public void ShowLoading()
    {
        ZL.DebugLog("<color=white>[][][][] LOADING [][][][]<.color>");
        if (AlreadyShown) return;
        AlreadyShown = LoadingGO.Active = true;
        (LoadingBG.Alpha, Spinner.Alpha) = (BackdropAlpha, 1);

        // A refresh behind the open catalogue may have left its progress here.
        DetailText.Text = "";
    }

    /// <summary>Begins the fade and calls <paramref name="action"/> at once; does neither when the panel is not up.</summary>
    public void HideLoading(Action? action = null)
    {
        if (!AlreadyShown) return;
        DetailText.Text = "";
        ZL.DebugLog("<color=yellow>HIDE LOADING!</color>");
        Tween.Kill(FadeId);
        LoadingBG.FadeTo(0, HideTime).Id(FadeId);
        Spinner.FadeTo(0, HideTime).Id(FadeId).Then(() => AlreadyShown = LoadingGO.Active = false);
        action?.Invoke();
    }

    public void SetLoadingText(string txt) => DetailText.Text = Texts[txt];

    public void SetLoadingText(string txt, int current, int total) =>
        DetailText.Text = current == NoCount || total == NoCount ? Texts[txt] : FormattableString.Invariant($"{Texts[txt]}({current}/{total})");

    protected override void OnStart() => StartImage.FadeTo(0, StartHideTime).Then(() => StartImage.Node.Active = false);
}
