/*
 * Turns the picture table into a flat list of records and serves it to a virtual list, which asks
 * by index for a count, a height and a filled view. LoadData builds the records for all categories
 * and hands them to Show, which installs them and reloads the list. Heights and views come from
 * two switches over the same record types, and both use the layout of the current device class.
 * The scroll position is kept in the preferences as a fraction, so it outlives the scene.
 */
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>Feeds the main list: for each category a header, its pictures in stripes, and a gap.</summary>
public sealed class ControllerMainData : Behaviour, IListSource
{
    private const string ScrollKey = "MainScrollPosition";
    private const float LatestRowExtraHeight = 40;

    public required VirtualList scroller { get; init; }
    public required ListLayout Phone { get; init; }
    public required ListLayout Tablet { get; init; }

    public IReadOnlyList<ListRecord> Records { get; private set; } = [];

    /// <summary>
    /// Looked up at each use, whereas stripes already cut keep the CellsPerRow of the layout that
    /// was in force when LoadData ran.
    /// </summary>
    private ListLayout Cells => TabletDetector.one.TabletMode ? Tablet : Phone;

    /// <summary>A category as a sideways shelf with a way to its own page; nothing for one without pictures.</summary>
    public static void AddDataIfNotZero(List<ListRecord> records, Category category)
    {
        var pictures = PicturesOf(category);
        if (pictures.Count == 0) return;
        AddDataHeader(records, category);
        records.AddRange(new RowData(pictures, World.Current.Texts[category.Term]), new ShareCellData(pictures.Count, category.Tag, category.Color));
    }

    public void StartNow()
    {
        RemoveUnicornIcon.one.RemoveNow();
        LoadData();
    }

    /// <summary>
    /// A category without pictures still gets its header and footer here, unlike in
    /// AddDataIfNotZero. With 5 pictures and 2 per row it adds a header, three stripes and a
    /// footer.
    /// </summary>
    public void LoadData()
    {
        List<ListRecord> records = [];
        foreach (var category in Category.All)
        {
            var pictures = PicturesOf(category);
            AddDataHeader(records, category);
            AddCellStripes(records, pictures);
            records.Add(new FooterData());
        }
        Show(records);
    }

    /// <summary>Replaces the list's cells and scrolls to the saved position.</summary>
    public void Show(IReadOnlyList<ListRecord> records)
    {
        // Records and source are set before the reload, so that indexes asked for from then on
        // refer to the new records.
        Records = records;
        scroller.Source = this;
        scroller.Reload(Prefs.GetFloat(ScrollKey));
    }

    public void SaveScrollPosition() => Prefs.SetFloat(ScrollKey, scroller.ScrollFraction);

    /// <summary>
    /// Turns the saved fraction back into a distance: 0.25 of a scroll size of 8000 gives 2000.
    /// </summary>
    public void RestoreScrollPosition() => scroller.ScrollPosition = Prefs.GetFloat(ScrollKey) * scroller.ScrollSize;

    public void ResetScrollPosition() => Prefs.SetFloat(ScrollKey, 0);

    public void ResetScrollPositionAndMove()
    {
        ResetScrollPosition();
        scroller.Reload();
    }

    public int GetNumberOfCells() => Records.Count;

    /// <summary>
    /// A new record type needs an arm here and in GetCellView, or both treat it as a footer.
    /// </summary>
    public float GetCellViewSize(int index) => Records[index] switch
    {
        HeaderData => Cells.Header.CellSize,
        CellStripeData => Cells.Stripe.CellSize,
        TopHeaderData => Cells.Top.CellSize,
        ReviewCellData => Cells.Review.CellSize,
        ShareCellData => Cells.Share.CellSize,
        RowData row => Cells.Row.CellSize + (row.isLatest ? LatestRowExtraHeight : 0),
        _ => Cells.Footer.CellSize,
    };

    public UiNode GetCellView(VirtualList list, int index) => Records[index] switch
    {
        HeaderData header => Take(Cells.Header.Template, "[Header] " + header.category, view => view.SetData(header)),
        CellStripeData stripe => Take(Cells.Stripe.Template, "[CellStripe] ", view => view.SetData(stripe.PCEdata, 0)),
        TopHeaderData => Take(Cells.Top.Template, "[TopHeader] "),
        ReviewCellData => Take(Cells.Review.Template, "[ReviewCell] "),
        ShareCellData share => Take(Cells.Share.Template, "[ShareCell] ", view => view.SetData(share)),
        RowData row => Take(Cells.Row.Template, "[Row] " + row.Category, view => view.SetData(row)),
        _ => Take(Cells.Footer.Template, "[Footer]"),
    };

    private static List<Varo.Data> PicturesOf(Category category) => PigmoraPicCatalogue.one.GetSmallListOfPicsWithTag_OPTIMIZED(category.Tag, 0);

    // The table's two counts belong to its latest listing, so call this right after the category's own.
    private static void AddDataHeader(List<ListRecord> records, Category category) => records.Add(new HeaderData
    {
        category = World.Current.Texts[category.Term],
        tags = category.Tag,
        iconSprite = category.Icon,
        myColor = category.Color,
        totalPicturesQuantity = PigmoraPicCatalogue.one.LastTotalCount,
        unlockedCount = PigmoraPicCatalogue.one.LastUnlockedCount,
    });

    /// <summary>
    /// The last stripe may be short: 7 pictures at 3 per row give 3, 3 and 1. No pictures give no
    /// stripe.
    /// </summary>
    private void AddCellStripes(List<ListRecord> records, List<Varo.Data> pictures) =>
        records.AddRange(pictures.Chunk(Cells.Stripe.CellsPerRow).Select(stripe => new CellStripeData(stripe)));

    /// <summary>
    /// Name and content are set at each take, since a recycled view may still carry those of
    /// another record.
    /// </summary>
    private UiNode Take<T>(CellTemplate<T> template, string name, Action<T>? fill = null) where T : Behaviour
    {
        var view = scroller.Take(template);
        view.Node.Name = name;
        fill?.Invoke(view);
        return view.Ui;
    }
}
