/*
 * Lays out the cells of the menu's main list. MainList only pairs builder functions with cell
 * heights, so no node exists until the list calls a builder with an empty cell. Each builder hangs
 * its nodes below that cell and returns the behaviour that receives references to the parts it has
 * to fill in, which is why most labels start empty. Header, Top and Review share the strip made by
 * Banner, and Shelf fills a sideways scroller with the same cards as the rows.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Scenes;

public static partial class MenuCells
{
    private const float HeaderHeight = 190;
    private const float FooterHeight = 20;
    private const float BannerHeight = 180;
    private const float EmblemSize = 120;
    private const float HeaderLine = 76;
    /// <summary>
    /// The emblem takes one margin and its own 120, and 26 more keeps the text off it.
    /// </summary>
    private const float NameLeft = Theme.Margin + EmblemSize + 26;

    private static readonly Vector2 TallySize = new(170, 76);

    /// <summary>
    /// The card width inside Row is worked out during this call, from the screen as it is then; the
    /// other entries wait for their cell.
    /// </summary>
    public static ListLayout MainList(int cardsInStripe) => new(
        Header: new(Header, HeaderHeight),
        Stripe: Row(cardsInStripe),
        Footer: new(cell => cell.Add(new CellViewFooter()), FooterHeight),
        Top: new(cell => cell.Add(new TopHeader(Banner(cell))), BannerHeight),
        Review: new(Review, BannerHeight),
        Share: new(Share, BannerHeight),
        Row: new(Shelf, Controller.CellSize));

    /// <summary>
    /// Builds two faces in one cell, the banner with its alternative text and the line with emblem,
    /// name and tally. CellViewHeader gets references to both.
    /// </summary>
    private static CellViewHeader Header(UiNode cell)
    {
        var alternative = Banner(cell);
        // The line is 120 high and starts 76 - 60 = 16 above the cell's bottom, which puts its
        // middle at HeaderLine.
        var line = cell.Child("Line").AlongBottom(EmblemSize, HeaderLine - EmblemSize / 2);
        var disc = line.Child("Emblem").Place(Anchor.Left, new Vector2(Theme.Margin, 0), new Vector2(EmblemSize), Anchor.Left);
        // One margin lies outside the tally and one between it and the text.
        float textRight = Theme.Margin * 2 + TallySize.X;
        var name = line.Child("Name").Fill(NameLeft, 36, textRight, -10).Label("", Theme.TitleText);

        // Caption and tally hang under one node, so a single reference covers both.
        var ratio = line.Child("Ratio").Fill();
        var caption = ratio.Child("Caption").Fill(NameLeft, -4, textRight, 76).Label("", 33, Theme.SoftInk, Fonts.Regular);
        name.Alignment = caption.Alignment = Anchor.Left;
        var tally = ratio.Child("Tally").Place(Anchor.Right, new Vector2(-Theme.Margin, 0), TallySize, Anchor.Right);
        var track = tally.Child("Track").AlongBottom(10, -14, 14);
        track.Image(RoundedBox.Pill, Theme.Unfilled);

        return cell.Add(new CellViewHeader
        {
            NameText = name,
            IconHolder = disc.Image(RoundedBox.Pill),
            Emblem = disc.Child("Sign").Fill(EmblemSize * 0.19f).Image(null),
            AlternativeText = alternative,
            MyBackground = alternative.Node.Parent!,
            Ratio = ratio,
            RatioText = caption,
            FillBar = track.Child("Fill").Fill().Image(RoundedBox.Pill),
            Icon = tally.Child("Icon").Place(Anchor.Left, new Vector2(46, 0), new Vector2(52)).Image(null),
            CountText = tally.Child("Count").Fill(78, 0, 12, 0).Label("", Theme.BodyText, Theme.SoftInk),
        });
    }

    /// <summary>
    /// The label sits directly under the band, and Header relies on that when it takes the label's
    /// parent as the background. Another node between them would break it.
    /// </summary>
    private static Label Banner(UiNode cell)
    {
        var band = cell.Child("Banner").Fill(Theme.Margin, CardGap / 2, Theme.Margin, CardGap / 2);
        band.Image(new RoundedBox(Theme.CardRadius), Theme.PaleAccent);
        return band.Child("Text").Fill(Theme.Margin, 0, Theme.Margin, 0).Label("", Theme.BodyText, Theme.Accent);
    }

    private static ReviewCell Review(UiNode cell)
    {
        // The singleton is looked up at the tap, not while the cell is being built.
        cell.Add(new Button(() => PigmoraPlayer.one.DoRatingNow()) { PressedScale = 0.97f });
        return cell.Add(new ReviewCell(Banner(cell)));
    }

    private static ShareCell Share(UiNode cell)
    {
        var size = new Vector2(540, Theme.MinTapSize);
        // The right inset is the button's 540 plus a margin on either side, so the text ends
        // before the button starts.
        var total = cell.Child("Total").Fill(Theme.Margin, 0, size.X + 2 * Theme.Margin, 0).Label("", Theme.BodyText, Theme.SoftInk);
        total.Alignment = Anchor.Left;
        // The button is made without an action and handed to ShareCell together with the total.
        var seeAll = cell.Child("SeeAll").Place(Anchor.Right, new Vector2(-Theme.Margin, 0), size, Anchor.Right).PillButton(cell.World.Texts["SeeAll"], null);
        return cell.Add(new ShareCell(total, seeAll.Require<Button>()));
    }

    private static CellViewRow Shelf(UiNode cell)
    {
        var view = cell.Child("Shelf").Fill(CardGap / 2, 0, CardGap / 2, 0);
        // Anchored to the left edge over the full height, so the content grows to the right as the
        // shelf scrolls.
        var content = view.Child("Cards");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        var scroll = view.Add(new ScrollView(content) { Horizontal = true, Vertical = false });
        // Read at once, so PigmoraData and its main list must be in place before the first shelf
        // is built.
        view.Add(new FixScrollRect { MainScroll = PigmoraData.one.CMD.scroller.Scroll });
        // The number of cards is settled here, but Card runs only when the spread below walks the
        // query. Walking it a second time would add a second set of nodes.
        var cards = Enumerable.Range(0, Controller.CardsFor(view.Size.X)).Select(_ => Card(content, default, Controller.CellSize));
        return cell.Add(new CellViewRow(view.Add(new Controller(scroll, [.. cards]))));
    }
}
