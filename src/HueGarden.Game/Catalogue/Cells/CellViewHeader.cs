using System.Globalization;

namespace HueGarden.Game.Catalogue;

/// <summary>The heading of a category: its emblem and name, and how many of its pictures are open to paint.</summary>
public sealed class CellViewHeader : Behaviour
{
    private static readonly Color32 TallyGrey = new(180, 180, 180);

    private string? id;

    public required Label NameText { get; init; }

    /// <summary>The disc in the category's colour, and the category's sign on it.</summary>
    public required Image IconHolder { get; init; }

    public required Image Emblem { get; init; }

    /// <summary>A heading that is no category's shows only this text, on <see cref="MyBackground"/>.</summary>
    public required Label AlternativeText { get; init; }

    public required Node MyBackground { get; init; }

    /// <summary>Holds the caption, the bar and the tally. It only informs, and takes no taps.</summary>
    public required Node Ratio { get; init; }

    public required Label RatioText { get; init; }
    public required Image FillBar { get; init; }
    public required Label CountText { get; init; }

    /// <summary>The small sign beside the count.</summary>
    public required Image Icon { get; init; }

    public HeaderData Data { get; private set; } = new();

    private bool IsCategory => Data.myColor.A > 0;

    public void SetData(HeaderData record)
    {
        Data = record;
        NameText.Text = AlternativeText.Text = $"<anim=wave>{record.category}</anim>";
        NameText.Node.Active = IconHolder.Node.Active = Ratio.Active = IsCategory;
        AlternativeText.Node.Active = MyBackground.Active = !IsCategory;
        Icon.Sprite = Emblem.Sprite = record.iconSprite;
        Icon.Color = TallyGrey;
        IconHolder.Color = FillBar.Color = record.myColor;
        RefreshRatio();
    }

    public void RefreshRatio()
    {
        bool offline = PigmoraPlayer.one.OfflineMode;
        int total = Data.totalPicturesQuantity;
        float share = offline || total == 0 ? 0 : Math.Min(1, (float)Data.unlockedCount / total);
        FillBar.Ui.AnchorMax = new Vector2(share, 1);
        RatioText.Text = offline ? Texts["Offline"] : $"{Texts["Unlocked"]} {Texts["SeeAll"]}";
        CountText.Text = total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts the category's open pictures anew.</summary>
    public void RefreshRatioByRequest()
    {
        PigmoraPicCatalogue.one.GetSmallListOfPicsWithTag_OPTIMIZED(Data.tags, 0);
        Data.unlockedCount = PigmoraPicCatalogue.one.LastUnlockedCount;
        RefreshRatio();
    }

    /// <summary>One more picture has been opened.</summary>
    public void UpdateRatio()
    {
        Data.unlockedCount++;
        RefreshRatio();
    }

    protected override void OnEnable()
    {
        if (IsCategory) PigmoraMenu.one.AddToCVHList(this, Data.category, id = UniqueId.uniqueID(World));
    }

    protected override void OnDisable()
    {
        if (id is not null) PigmoraMenu.one?.RemoveFromCVHList(id);
        id = null;
    }
}
