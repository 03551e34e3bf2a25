using HueGarden.Game.Look;
using static HueGarden.Game.Catalogue.PigmoraData;

namespace HueGarden.Game.Catalogue;

/// <summary>The card of one picture or saved work. It holds its thumbnail only while it is switched on.</summary>
public sealed class RowCellView : Behaviour
{
    private const float AppearSeconds = 0.15f;

    private string? uID;
    private Tween? appearing;

    /// <summary>Everything that is seen; off in the unused places of a row.</summary>
    public required UiNode container { get; init; }

    public required Button MainButton { get; init; }
    public required Button DeleteButton { get; init; }

    /// <summary>Shows catalogue pictures, in the material that the colour switch turns grey.</summary>
    public required Thumbnail PicImage { get; init; }

    /// <summary>Shows saved works, always in their own colours.</summary>
    public required Thumbnail PicImageColor { get; init; }

    /// <summary>Stands in for the thumbnail until that has loaded, and for good if it cannot be.</summary>
    public required Image Placeholder { get; init; }

    /// <summary>The "paint me" mark of a picture, in its category's colour.</summary>
    public required Image NewProceedImage { get; init; }

    /// <summary>The "play" mark of a saved work.</summary>
    public required Image MiddleButtonImage { get; init; }

    public required UiNode NewBadge { get; init; }

    public PicCatalogueEntry? PCE { get; private set; }
    public BackgroundMode CurrentMode { get; private set; } = BackgroundMode.Unlocked;
    public Thumbnail CurrentPic => CurrentMode == BackgroundMode.Completed ? PicImageColor : PicImage;

    public void SetData(Varo.Data? data)
    {
        DisposePicture2();
        PCE = data?.PCE;
        container.Active = PCE is not null;
        if (PCE is null) return;
        SetMode(PCE.Mode == (int)BackgroundMode.Completed ? BackgroundMode.Completed : BackgroundMode.Unlocked);
        NewProceedImage.Color = Category.WithTag(PCE.Tags)?.Color ?? Theme.Accent;
        if (PCE.IsNew > 0 && !PigmoraPlayer.one.FirstStartEver) SetNewBadge();
        LoadPicImageBytes2();
    }

    public void SetNewBadge() => NewBadge.Active = true;

    /// <summary>The handler asks for the entry at the tap, so it serves whatever the card is given later.</summary>
    public void SetMainClickHandler() => MainButton.Clicked = () => PigmoraClickManager.one.ManageClick(PCE!);

    protected override void OnAwake()
    {
        SetMainClickHandler();
        DeleteButton.Clicked = () => PigmoraData.one.DeleteUserFileAndRegenerateData(PCE!.DATPath, PCE.PNGPath);
    }

    protected override void OnEnable() => LoadPicImageBytes2();

    protected override void OnDisable() => DisposePicture2();

    private void SetMode(BackgroundMode mode)
    {
        CurrentMode = mode;
        bool work = mode == BackgroundMode.Completed;
        PicImage.Node.Active = NewProceedImage.Node.Active = !work;
        PicImageColor.Node.Active = MiddleButtonImage.Node.Active = DeleteButton.Node.Active = work;
        NewBadge.Active = false;
    }

    private void LoadPicImageBytes2()
    {
        if (!IsLive || PCE is null) return;
        DefaultPic();
        PictureLoader.one.GetTexture(uID = UniqueId.uniqueID(World), Files.PathOf(PCE.PNGPath), texture =>
        {
            CurrentPic.Show(texture);
            (CurrentPic.Alpha, Placeholder.Enabled) = (0, false);
            appearing = CurrentPic.FadeTo(1, AppearSeconds);
        });
    }

    private void DisposePicture2()
    {
        if (uID is null) return;
        DefaultPic();
        PictureLoader.one?.DisposeFromLoadedImages(uID);
        uID = null;
    }

    private void DefaultPic()
    {
        appearing?.Kill();
        CurrentPic.Show(null);
        (Placeholder.Sprite, Placeholder.Enabled) = (PigmoraPlayer.one?.LoadingDefault, true);
    }
}
