using static HueGarden.Game.Catalogue.PigmoraData;

namespace HueGarden.Game.Catalogue.KX;

/// <summary>A cell that shows a catalogue picture or a finished work.</summary>
public sealed class MyListItem : ListItem
{
    private Texture? tex2;

    public required Image FrameImage { get; init; }

    /// <summary>Shows a picture that is still to be painted. Like its coloured twin, it is stretched over its parent.</summary>
    public required Image PicImage { get; init; }

    public required Image PicImageColor { get; init; }
    public required Image MiddleButtonImage { get; init; }
    public required Image DeleteImage { get; init; }
    public required Image NewBadge { get; init; }
    public Button? DeleteButton { get; init; }
    public required IReadOnlyDictionary<BackgroundMode, Sprite> BackgroundSpriteHolder { get; init; }

    /// <summary>The middle button of a picture, then that of a finished work.</summary>
    public required IReadOnlyList<Sprite> MiddleButtonSpriteHolder { get; init; }

    public BackgroundMode CurrentMode { get; private set; }
    public Image CurrentPic => CurrentMode == BackgroundMode.Completed ? PicImageColor : PicImage;
    public byte[] Bytes { get; set; } = [];

    public void SetMode(BackgroundMode mode)
    {
        CurrentMode = mode;
        bool completed = mode == BackgroundMode.Completed;
        FrameImage.Sprite = BackgroundSpriteHolder.GetValueOrDefault(mode, FrameImage.Sprite!);
        (PicImage.Node.Active, PicImageColor.Node.Active, DeleteImage.Node.Active, NewBadge.Node.Active) = (!completed, completed, completed, false);
        if (completed || mode == BackgroundMode.Unlocked) MiddleButtonImage.Sprite = MiddleButtonSpriteHolder[completed ? 1 : 0];
    }

    public void SetNewBadge() => NewBadge.Node.Active = true;

    /// <summary>Shows an image in its own proportions; the placeholder when the bytes are none.</summary>
    public void LoadPicImageBytes(byte[] bytes)
    {
        tex2?.Dispose();
        CurrentPic.Sprite = tex2 = Texture.Decode(bytes);
        CurrentPic.Ui.SizeOffset = Vector2.One;
        if (tex2 is null) DefaultPic();
        else CurrentPic.Ui.Size = Shrunk(CurrentPic.Ui.Size, tex2);
    }

    /// <summary>Decodes an image for the large-picture holder, and gives the holder its proportions.</summary>
    /// <returns>The caller's to dispose; null when the bytes are no image.</returns>
    public Texture? LoadPicImageBytesSuper(byte[] bytes)
    {
        if (Texture.Decode(bytes) is not { } picture) return null;
        var player = PigmoraPlayer.one;
        player?.SuperPicHolder?.Size = Shrunk(new Vector2(player.SuperPicHolderW, player.SuperPicHolderH), picture);
        return picture;
    }

    public void DisposePicture()
    {
        tex2?.Dispose();
        (tex2, Bytes) = (null, []);
        DefaultPic();
    }

    public void DefaultPic() => CurrentPic.Sprite = PigmoraPlayer.one?.LoadingDefault;

    protected override void OnDestroy() => tex2?.Dispose();

    private static Vector2 Shrunk(Vector2 box, Texture picture) => box * picture.Size / Math.Max(picture.Width, picture.Height);
}
