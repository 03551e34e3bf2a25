/*
 * Puts together the menu's canvas: the three pages in a scroll panel, then the bars over them.
 * ShopWindow creates the nodes back to front and finally gives those that change size on a tablet
 * to ChangePanelsForTablet. Main list, gallery and category page each get a VirtualList and two
 * layouts, one for phones and one for tablets. The gallery and the category page start inactive,
 * so the main list is what shows first.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using HueGarden.Game.Shell;
using static HueGarden.Game.Shell.RectTransformFlyIn;

namespace HueGarden.Game.Scenes;

public static partial class MenuScene
{
    private const int CardsOnPhone = 2;
    private const int CardsOnTablet = 3;
    private const float CategoryHeaderHeight = 160;

    /// <summary>The lists end behind the opaque foot of the meadow.</summary>
    private const float PagesBottom = 70;

    /// <summary>Everything that the player sees of the menu once it has started, back to front.</summary>
    private static (MenuPages Pages, Label Status) ShopWindow()
    {
        var canvas = Canvas.Create("Menu", Layers.Controls);
        canvas.Add(new PictureLoader());
        // A storage left from before is destroyed first, so that the click manager starts with a
        // new one. On a first visit there is none and nothing happens.
        DataStorage.Find()?.Node.Destroy();
        canvas.Add(new PigmoraClickManager { DS = DataStorage.Create() });
        // A square as wide as the screen less its margins. It comes before the pages and so lies
        // behind them.
        canvas.Child("LargePicture").Place(Anchor.Center, default, new Vector2(canvas.Size.X - 2 * Theme.Margin)).Add(new SetPicHolderAwake());
        var scrollPanel = canvas.Child("Pages").Fill(0, PagesBottom, 0, TopBarHeight);
        // The initialisers run in the order written, which also decides the stacking: the category
        // page is created last and lies over the other two.
        var pages = new MenuPages { Main = MainList(scrollPanel), Gallery = Grid(scrollPanel.Child("GalleryGrid").Fill()), Category = CategoryPanel(scrollPanel) };
        pages.Gallery.Node.Active = false;

        var bottomBar = canvas.Child("BottomBar").AlongBottom(BottomBarHeight);
        BottomBar(bottomBar);
        var topBar = canvas.Child("TopBar").AlongTop(TopBarHeight, TopBarHeight);
        topBar.Pivot = Anchor.Bottom;
        var (status, menuButton) = TopBar(topBar);

        // Comes last because it needs the bars, the pages and the menu button that TopBar
        // returned. The values here are the tablet's: 204 instead of 184 for the top bar and 196
        // instead of 186 for the bottom one.
        canvas.Add(new ChangePanelsForTablet
        {
            StartOrder = -1,
            thisPanel = topBar,
            iPad_position = TabletTopBarHeight,
            MenuButton = menuButton,
            MenuButtonScale = TabletButtonScale,
            ScrollPanel = scrollPanel,
            ScrollPanelYOffset = TabletTopBarHeight,
            CategoryParent = pages.Category.Holder,
            CategoryBackButton = pages.Category.BackButton,
            BottomMenuPanel = bottomBar,
            BottomMenuPanelYOffset = TabletBottomBarHeight,
        });
        return (pages, status);
    }

    /// <summary>
    /// Both layouts are prepared here, and ControllerMainData holds them beside the one list they
    /// are meant for.
    /// </summary>
    private static ControllerMainData MainList(UiNode scrollPanel)
    {
        var node = scrollPanel.Child("MainList").Fill();
        node.Add(new RectTransformFlyIn { side = Sides.Left, transition = 1 });
        return node.Add(new ControllerMainData
        {
            scroller = List(node),
            Phone = MenuCells.MainList(CardsOnPhone),
            Tablet = MenuCells.MainList(CardsOnTablet),
        });
    }

    private static ControllerUserData Grid(UiNode node) =>
        node.Add(new ControllerUserData { scroller = List(node), Phone = MenuCells.Row(CardsOnPhone), Tablet = MenuCells.Row(CardsOnTablet) });

    private static VirtualList List(UiNode node)
    {
        var list = VirtualList.On(node);
        // The awning hangs 44 over the top of the panel, so the first cell starts below it.
        list.StartPadding = AwningHeight;
        // The panel begins 70 above the screen's bottom, so a tablet's bar covers 196 - 70 = 126
        // of it. Phones use the same figure and get 10 more space than their lower bar needs.
        list.EndPadding = TabletBottomBarHeight - PagesBottom + Theme.Margin / 2;
        return list;
    }

    /// <summary>
    /// The grid starts behind the middle of the header band, so cards slide under the band as they
    /// scroll instead of being cut off at its lower edge.
    /// </summary>
    private static CategoryPage CategoryPanel(UiNode scrollPanel)
    {
        // Inactive until a category is opened. The top inset brings the page below the awning.
        var holder = scrollPanel.Child("CategoryPage").Fill(0, 0, 0, AwningHeight + Theme.Margin);
        holder.Active = false;
        var grid = holder.Child("CategoryGrid").Fill(0, 0, 0, CategoryHeaderHeight / 2);
        grid.Add(new RectTransformFlyIn { side = Sides.Right });
        var cards = Grid(grid);
        // Replaces the awning's padding set by List, so it must follow Grid. The grid starts 80
        // below the page's top; 80 and half a margin more put the first row half a margin below
        // the 160 high band.
        cards.scroller.StartPadding = (CategoryHeaderHeight + Theme.Margin) / 2;

        // The band flies inside a slot, so that its place stays the same when a tablet moves the page's edge.
        var band = holder.Child("CategoryHeader").AlongTop(CategoryHeaderHeight, 0, Theme.Margin).Child("Band").Fill();
        band.Add(new RectTransformFlyIn { side = Sides.Right });
        var background = band.Card().Require<Image>();
        // Lies over the card's own image and under the button, name and sign, so the header can
        // colour the band without touching those.
        var tint = band.Child("Tint").Fill().Image(new RoundedBox(Theme.CardRadius));
        var back = band.Child("BackSlot").Fill(24).Child("CategoryBack").Place(Anchor.Left, default, new Vector2(Theme.MinTapSize), Anchor.Left)
            .RoundButton(Icons.Back, () => PigmoraData.one.GoBackFromCategoryMenu(), Color.White);
        var header = band.Add(new TopCategoryHeaderManager
        {
            CategoryBackground = background,
            BackgroundImage2 = tint,
            CategoryButton = back.Require<Image>(),
            CategoryText = band.Child("Name").Fill(CategoryHeaderHeight, 0, CategoryHeaderHeight, 0).Label("", Theme.TitleText),
            CategoryIcon = band.Child("Sign").Place(Anchor.Right, new Vector2(-CategoryHeaderHeight / 2, 0), new Vector2(100)).Image(Icons.Pictures),
        });
        return new CategoryPage(holder, cards, header, back);
    }
}
