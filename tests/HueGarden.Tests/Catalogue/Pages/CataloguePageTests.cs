/*
 * Runs the real menu headlessly and checks the main picture list: its layout, thumbnails, badges
 * and grey switch, and the hand-over of a tapped picture to the painting scene. The tests open a
 * game through MenuRig, drive it with taps, drags and stepped frames, then read the menu's
 * singletons and the cards on screen. Scrolling and scene loads change what is shown, so cards are
 * looked up again after either. Where exact pictures matter, ReplacePictures swaps the built-in
 * table for a made-up one.
 */
using System.Globalization;
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using static HueGarden.Tests.Catalogue.MenuRig;

namespace HueGarden.Tests.Catalogue;

public sealed class CataloguePageTests
{
    /// <summary>
    /// Five a's make stripes of 2, 2 and 1 in a phone's two columns, and of 3 and 2 in a tablet's
    /// three. A category without pictures still gets its header, with a count of 0. The expected
    /// text is only a prefix, so categories after Things are not compared.
    /// </summary>
    [Theory]
    [InlineData(false, "Animals:5 2 2 1 | People:0 | Things:3 2 1 |")]
    [InlineData(true, "Animals:5 3 2 | People:0 | Things:3 3 |")]
    public void EachCategoryCountsItsOwnPicturesAndLaysThemOutInStripes(bool tablet, string expected)
    {
        using var game = Open(new HeadlessOptions { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone });
        game.ReplacePictures("aaaaaiii");

        Assert.StartsWith(expected, string.Join(' ', PigmoraData.one.CMD.Records.Select(record => record switch
        {
            HeaderData header => $"{header.category}:{header.totalPicturesQuantity}",
            CellStripeData stripe => stripe.PCEdata.Count.ToString(CultureInfo.InvariantCulture),
            _ => "|",
        })), StringComparison.Ordinal);
        // Ids follow the order of the rows, so 4 down to 0 shows that the last row of a category
        // is listed first.
        Assert.Equal(["4", "3", "2", "1", "0"], game.Cards().Where(card => card.PCE!.Tags == "a").Select(card => card.PCE!.PicID));
        var animals = PigmoraMenu.one.CVH_List[0].CVH;
        Assert.Equal("5", animals.CountText.Text);
        Assert.Empty(animals.Node.GetAll<Button>());
    }

    /// <summary>
    /// Eight letters repeated 250 times give 2000 rows. The checks run after every frame, because a
    /// texture that leaks or lands on a reused card may be visible for a moment only.
    /// </summary>
    [Fact]
    public void TwoThousandPicturesHoldTexturesForVisibleCardsOnlyAndNoCardShowsAnothers()
    {
        using var game = Open();
        game.ReplacePictures(string.Concat(Enumerable.Repeat("apinbfte", 250)));
        var loader = PictureLoader.one;
        HashSet<Texture> seen = [];

        // Slow enough for loads to land, then so fast that cards leave while they wait or load, then backwards.
        foreach (float pixelsAFrame in (float[])[160, 700, 4000, -900])
        {
            for (int frame = 0; frame < 100; frame++)
            {
                MainList.ScrollPosition += pixelsAFrame;
                game.Step();
                var loaded = game.Cards().Where(card => card.CurrentPic.Texture is not null).ToList();
                // The width names the picture: row 200 has a thumbnail 1 + 200 % 199 = 2 pixels
                // wide. A card that kept its former picture's texture, or got a late load meant
                // for another, would show a different width.
                Assert.All(loaded, card => Assert.Equal(ThumbnailWidth(card.PCE!.DATRow), card.CurrentPic.Texture!.Width));
                // Equal counts mean that the loader holds no texture for a card that has left the
                // screen.
                Assert.Equal(loaded.Count, loader.LoadedImages.Count);
                Assert.InRange(loader.LoadsInFlight, 0, 2);
                seen.UnionWith(loader.LoadedImages);
            }
        }

        // With the scrolling stopped, the loads still waiting get time to finish before every card
        // is expected to have its picture.
        game.Run(0.2);
        Assert.All(game.Cards(), card => Assert.NotNull(card.CurrentPic.Texture));
        // The number of card views stays near what fits on the screen, which for 2000 pictures is
        // possible only if views are reused.
        Assert.InRange(game.World.Root.GetAll<RowCellView>().Count(), 6, 12);
        Assert.True(seen.Count > 50);
        // Textures met on the way but no longer held must have been disposed, not just dropped
        // from the loader's set.
        Assert.All(seen.Except(loader.LoadedImages), texture => Assert.True(texture.IsDisposed));
    }

    [Fact]
    public void ATapHandsThePictureOverAndTheListComesBackWhereItWasLeft()
    {
        using var game = Open();
        game.Drag(new Vector2(300, 400), new Vector2(300, 1500));
        // The position is noted after the fling has died down; otherwise the list would move on
        // and the comparison after the return would mean nothing.
        game.RunUntil(() => MainList.Scroll.Velocity == default);
        float position = MainList.ScrollPosition;
        Assert.True(position > 1000);

        var card = game.Cards()[2];
        game.Tap(card.Node);
        // Input goes off in the same moment as the tap, before the scene changes, so a second tap
        // cannot start another hand-over.
        Assert.False(EventSystem.one.IsLive);
        game.RunUntil(() => game.World.SceneName == SceneNames.Painting);
        var record = DataStorage.Find()!;
        Assert.StartsWith("<svg", record.SVGData, StringComparison.Ordinal);
        Assert.Equal((false, $"{Category.WithTag(card.PCE!.Tags)!.Name} - {card.PCE.PicID}"), (record.ThisIsReplay, record.levelName));
        Assert.NotNull(record.TransitionImage);
        Assert.True(Markers.Has(Markers.Auth) && Markers.Has(Markers.Comeback));

        game.StartMenu();
        Assert.Equal(position, MainList.ScrollPosition, 1f);
    }

    /// <summary>
    /// Both actions end in a scene load, and only the first may have its way: a tap before the
    /// reload leads to Painting, while a tap 0.25 seconds into the reload is dropped and the menu
    /// loads again.
    /// </summary>
    [Theory]
    [InlineData(true, SceneNames.Painting)]
    [InlineData(false, SceneNames.Menu)]
    public void OfATapAndAReloadTheEarlierWins(bool tapFirst, string scene)
    {
        using var game = Open();
        int loads = game.World.SceneLoads;
        var picture = game.Cards()[0].PCE!;
        if (tapFirst) PigmoraClickManager.one.ManageClick(picture);
        PigmoraPlayer.one.SetOfflineMode(false, true);
        game.Run(0.25);
        if (!tapFirst) PigmoraClickManager.one.ManageClick(picture);

        game.RunUntil(() => game.World.SceneLoads > loads);
        // Without a hand-over record the comparison is made with null and gives false, which is
        // what the case with the later tap expects.
        Assert.Equal((scene, tapFirst), (game.World.SceneName, DataStorage.Find()?.SVGData.Length > 0));
    }

    [Fact]
    public void AnUnreadablePackIsToldButAMissingThumbnailStopsNothing()
    {
        using var game = Open();
        var card = game.Cards()[0];
        string pack = game.World.Files.PathOf(card.PCE!.DATPath);
        byte[] sound = File.ReadAllBytes(pack);

        // The first 100 bytes leave a file that exists but cannot be read as a pack, so the
        // failure comes from the contents and not from a missing file.
        File.WriteAllBytes(pack, sound[..100]);
        game.Tap(card.Node);
        Assert.Equal(game.World.Texts["PictureUnreadable"], game.Confirm().Text);
        // The marker for the way back from painting must not be left behind by a picture that
        // failed to open.
        Assert.False(Markers.Has(Markers.Comeback));

        File.WriteAllBytes(pack, sound);
        File.Delete(game.World.Files.PathOf(card.PCE.PNGPath));
        game.Tap(card.Node);
        game.RunUntil(() => game.World.SceneName == SceneNames.Painting);
    }

    /// <summary>
    /// With nothing stored the pictures start coloured, so one tap stores 0 and turns them grey.
    /// From 0 a tap stores 1 and brings the colour back. A value that is neither, such as 5,
    /// survives the tap and shows colour.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(5, 5, false)]
    public void TheColourSwitchGreysPicturesButNeverWorks(int? stored, int afterTap, bool grey)
    {
        using var game = Open(works: 1, prepare: game =>
        {
            if (stored is { } value) game.World.Prefs.SetInt("ColorSwitch", value);
        });
        // A grey pixel has equal red and blue parts; the middle of the card stands for the whole
        // picture.
        bool FirstCardIsGrey() => game.ColorAt(game.CenterOf(game.Cards()[0].Node)) is var color && color.R == color.B;

        game.Tap("ColorSwitch");
        Assert.Equal((afterTap, grey), (game.World.Prefs.GetInt("ColorSwitch"), FirstCardIsGrey()));
        game.OpenGallery();
        Assert.False(FirstCardIsGrey());
    }

    [Fact]
    public void NewPicturesWearABadgeExceptOnTheFirstStartAndItsWayBackFromPainting()
    {
        using var game = Open();
        Assert.All(game.Cards(), card => Assert.True(card.PCE!.IsNew > 0 && !card.NewBadge.Active));

        game.Tap(game.Cards()[0].Node);
        game.RunUntil(() => game.World.SceneName == SceneNames.Painting);
        game.StartMenu();
        Assert.All(game.Cards(), card => Assert.True(card.PCE!.IsNew > 0 && !card.NewBadge.Active));

        // This start does not come from Painting, unlike the one before it, so badges are allowed
        // from here on.
        game.StartMenu();
        // Row 0 gets IsNew 0 and row 1 gets IsNew 1. The later row is listed first, hence a badge
        // on the first card and none on the second.
        game.ReplacePictures("aa", isNew: row => row);
        Assert.Equal([true, false], game.Cards().Select(card => card.NewBadge.Active));
    }
}
