using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;

namespace HueGarden.Game.Shell;

/// <summary>Carries the tapped thumbnail across a change of scene: it fades in over the menu and out over the next scene.</summary>
public sealed class SetTransitionImage : SceneSingleton<SetTransitionImage>
{
    private const float FadeSeconds = 1;
    private const float LingerSeconds = 0.15f;
    private const float ArrivalOpacity = 254 / 255f;

    private DataStorage? DS;

    /// <summary>Shows the thumbnail. Its parent is the holder, which is switched and faded as a whole.</summary>
    public required Thumbnail img { get; init; }

    /// <summary>The mount around the thumbnail.</summary>
    public Image? MaskImage { get; init; }

    private UiNode Holder => (UiNode)img.Node.Parent!;

    /// <summary>Without a readable image at that path nothing is carried, and the cover closes alone.</summary>
    public void SetImage(string path)
    {
        string fullPath = Files.PathOf(path);
        Log.Info(fullPath);
        if (DS is null || Thumbnail.Read(fullPath) is not { } texture) return;
        DS.TransitionImage?.Dispose();
        DS.TransitionImage = texture;
        Show(texture, opacity: 0);
        Holder.FadeTo(1, FadeSeconds);
    }

    public void FitThumbnail(Texture texture)
    {
        img.Show(texture);
        if (MaskImage is not null) MaskImage.Node.Active = true;
    }

    protected override void OnStart()
    {
        Holder.Active = false;
        DS = DataStorage.Find();
        if (DS?.TransitionImage is not { } carried) return;
        Show(carried, ArrivalOpacity);
        Holder.FadeTo(0, FadeSeconds).Delay(LingerSeconds).Then(() =>
        {
            Holder.Active = false;
            DS.TransitionImage = null;
            carried.Dispose();
        });
    }

    private void Show(Texture texture, float opacity)
    {
        (Holder.Active, Holder.Opacity) = (true, opacity);
        FitThumbnail(texture);
    }
}
