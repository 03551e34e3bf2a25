/*
 * Checks list cells that the catalogue does not show by itself: sideways shelves, the top line and
 * the category page behind a shelf's button. ShowShelves puts such records into the real main
 * list, after which the tests tap, drag and wait as a player would. The category page and the
 * gallery take the main list's place for a while, so its area and position are compared before and
 * after. The last test covers a counter in the click manager and needs no shelf.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Shell;
using static HueGarden.Tests.Catalogue.MenuRig;

namespace HueGarden.Tests.Catalogue;

/// <summary>The cells that the catalogue does not list at present, and the category page that one of them opens.</summary>
public sealed class ShelfTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("-tablet", true)]
    public void AShelfLeadsToItsCategoryPageAndBack(string suffix, bool tablet)
    {
        using var game = Open(new HeadlessOptions { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone }, works: 1);
        ShowShelves(game, new TopHeaderData(), new HeaderData { category = "Today" }, new ReviewCellData());
        game.SaveScreen("shelves" + suffix);
        var listArea = MainList.Ui.ScreenRect;
        // Taken from the first shelf before its page opens, for comparison with the cards there.
        var newestFirst = PigmoraData.one.CMD.Records.OfType<RowData>().First().DataList.Select(item => item.PCE);

        game.Tap("SeeAll");
        Assert.False(EventSystem.one.IsLive);
        game.Run(0.6);
        game.SaveScreen("category" + suffix);
        // The page lists the same pictures as the shelf, but in the opposite order.
        Assert.Equal(newestFirst.Reverse(), game.Cards().Select(card => card.PCE));
        Assert.Equal("Animals", PigmoraData.one.TCHM.CategoryText.Text);
        // The page's controller sits below the shelf's own cell, so the menu still knows which
        // shelf was opened.
        Assert.Equal("[Row] Animals", PigmoraMenu.one.LastController!.Node.Parent!.Name);

        game.Tap("CategoryBack");
        game.Run(0.6);
        Assert.Equal((PigmoraMenu.PageType.Main, listArea), (PigmoraMenu.one.CurrentPage, MainList.Ui.ScreenRect));
        Assert.Null(game.Shown("CategoryPage"));

        // Left by way of the gallery, the main list must also be found in its place.
        game.Tap("SeeAll");
        game.Run(0.6);
        game.OpenGallery();
        Assert.Single(game.Cards());
        game.Tap("Pictures");
        Assert.Equal((true, listArea), (MainList.IsLive, MainList.Ui.ScreenRect));
    }

    [Fact]
    public void AShelfScrollsSidewaysPassesOtherDragsOnAndRemembersItsPlace()
    {
        using var game = Open();
        // Thirty pictures for each letter make a shelf far longer than the screen is wide.
        game.ReplacePictures(string.Concat(Enumerable.Repeat("apinbfte", 30)));
        ShowShelves(game);
        List<string> OnShelf() => [.. game.Cards().Where(card => card.PCE!.Tags == "a").Select(card => card.PCE!.PicID)];
        var before = OnShelf();
        var middle = game.CenterOf(game.Shown("Shelf")!);

        // A sideways drag of 900 pixels moves the shelf alone: the main list must stay at 0, and
        // the first card must be gone.
        game.Drag(middle + new Vector2(450, 0), middle - new Vector2(450, 0));
        game.Run(3);
        var after = OnShelf();
        Assert.Equal((0, before.Count), (MainList.ScrollPosition, after.Count));
        Assert.DoesNotContain(before[0], after);

        // An upward drag that starts on the shelf belongs to the main list, which carries the
        // shelf out of view. Back at the top, the shelf must show the cards it was left with.
        game.Drag(middle, middle + new Vector2(0, 500), frames: 3);
        game.RunUntil(() => OnShelf().Count == 0, maxSeconds: 2);
        MainList.ScrollPosition = 0;
        game.Step(2);
        Assert.Equal(after, OnShelf());
    }

    /// <summary>
    /// The cases agree with a check every six hours and a rest rounded up to whole hours: 360 - 90
    /// leaves 270 minutes, shown as 5 hours, and 360 - 330 leaves 30, shown as 1 hour. At 365
    /// minutes the check is overdue.
    /// </summary>
    [Theory]
    [InlineData(90, "Next picture check in 5 hours")]
    [InlineData(330, "Next picture check in 1 hour")]
    [InlineData(365, "Looking for new pictures…")]
    public void TheTopLineTakesTurnsWithTheCountdown(int minutesSinceCheck, string countdown)
    {
        using var game = Open();
        game.World.Prefs.SetString(LastContentCheck.Key, PackedTime.FormatLocal(LastContentCheck.Now.AddMinutes(-minutesSinceCheck)));
        ShowShelves(game, new TopHeaderData());
        // The name ends in a space because the category that follows the kind of cell, as in
        // "[Row] Animals", is empty here.
        var line = game.Shown("[TopHeader] ")!.GetAll<Label>().Single();

        game.RunUntil(() => line.Text == countdown, maxSeconds: 5);
        game.RunUntil(() => line.Text == game.World.Texts["NewPicturesEveryDay"], maxSeconds: 5);
    }

    [Fact]
    public void TheFifthCallInARowShowsAPicturesId()
    {
        using var game = Open();
        // Four calls for one id and four for another make eight in all, but no five in a row for
        // the same id.
        foreach (char id in "aaaabbbb") PigmoraClickManager.one.CheckToShowPicIdToMe($"7_{id}");
        game.Run(1.1);
        Assert.Null(MessageBox.Current);

        // The wait does not break the row, so this is the fifth call for 7_b.
        PigmoraClickManager.one.CheckToShowPicIdToMe("7_b");
        Assert.Equal("<color=black>7_b</color>\n\n", game.Confirm().Text);
    }

    /// <summary>
    /// Lists the given records first and then a shelf for each category that has pictures, and
    /// gives the list half a second to settle.
    /// </summary>
    private static void ShowShelves(HeadlessGame game, params ListRecord[] above)
    {
        List<ListRecord> records = [.. above];
        foreach (var category in Category.All) ControllerMainData.AddDataIfNotZero(records, category);
        PigmoraData.one.CMD.Show(records);
        game.Run(0.5);
    }
}
