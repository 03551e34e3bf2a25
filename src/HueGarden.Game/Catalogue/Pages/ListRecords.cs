namespace HueGarden.Game.Catalogue;

/// <summary>What one cell of the main list shows.</summary>
public abstract record ListRecord;

/// <summary>A heading. Without a colour it is no category's, and shows only its words.</summary>
public sealed record HeaderData : ListRecord
{
    /// <summary>Already translated.</summary>
    public string category { get; init; } = "";

    public string tags { get; init; } = "";
    public Sprite? iconSprite { get; init; }
    public Color32 myColor { get; init; }
    public int totalPicturesQuantity { get; init; }
    public int unlockedCount { get; set; }
}

public sealed record CellStripeData(IReadOnlyList<Varo.Data> PCEdata) : ListRecord;

public sealed record FooterData : ListRecord;

public sealed record TopHeaderData : ListRecord;

public sealed record ReviewCellData : ListRecord;

public sealed record ShareCellData(int totalQuantity, string categoryTag, Color32 buttonColor) : ListRecord;

public sealed record RowData(IReadOnlyList<Varo.Data> DataList, string Category, bool isLatest = false) : ListRecord
{
    /// <summary>Pixels from the left; kept here because the shelf's view is recycled.</summary>
    public float RememberScrollPos { get; set; }
}

/// <summary>The template and height of one kind of cell.</summary>
public sealed record CellKind<T>(CellTemplate<T> Template, float CellSize) where T : Behaviour;

/// <summary>The main list's cells on one class of device.</summary>
public sealed record ListLayout(
    CellKind<CellViewHeader> Header,
    RowLayout Stripe,
    CellKind<CellViewFooter> Footer,
    CellKind<TopHeader> Top,
    CellKind<ReviewCell> Review,
    CellKind<ShareCell> Share,
    CellKind<CellViewRow> Row);
