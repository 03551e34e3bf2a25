namespace HueGarden.Game.Painting;

/// <summary>
/// The tray at the side of the screen: the artist's colour for the current region and, above it, each colour that has
/// finished a region. Lengths are in the tray's own units, which its scale turns into pixels.
/// </summary>
public sealed partial class ColorTrayManager : SceneSingleton<ColorTrayManager>
{
    private const float HeightAdd = 70;
    private const int NotOnWheel = -1;
    private const int TestColors = 20;

    private readonly List<RememberedColorEntry> entries = [];
    private float pos_add;

    public required ArtistCheckboxManager ACM { get; init; }
    public required UiNode ArtistRect { get; init; }

    /// <summary>Makes a swatch inside the node that it is given.</summary>
    public required Func<UiNode, ColorTrayObject> SwatchTemplate { get; init; }

    public required float SwatchSpacing { get; init; }
    public required UiNode ContentRect { get; init; }
    public required UiNode ColorWheel { get; init; }
    public required TouchRotate tr { get; init; }
    public required RevealBase rb { get; init; }

    /// <summary>The remembered colours, oldest first.</summary>
    public IReadOnlyList<RememberedColorEntry> RCList => entries;

    public Color32 CurrentArtistColor
    {
        get;
        set => ACM.SetArtistColorImage(field = value);
    }

    public static bool IsSameColor(Color32 col1, Color32 col2) => col1 with { A = col2.A } == col2;

    /// <summary>Remembers a finished region's colour together with where the wheel stands.</summary>
    public void InsertColor(Color32 col) => InsertColor(col, tr.current, tr.CurrentDot);

    /// <summary>A colour is remembered once. Its place on the wheel is kept only if that is where it came from.</summary>
    public void InsertColor(Color32 col, int tID, int tSh)
    {
        if (entries.Exists(entry => IsSameColor(entry.color, col))) return;
        bool fromWheel = tID >= 0 && tSh >= 0 && !IsSameColor(col, CurrentArtistColor) && IsSameColor(col, ColorWheelController.one.ColorAt(tID, tSh));
        if (!fromWheel) tID = tSh = NotOnWheel;

        var swatch = SwatchTemplate(ContentRect);
        swatch.Ui.AnchoredPosition = new Vector2(0, pos_add + SwatchSpacing * entries.Count - 25);
        swatch.SetParameters(col, tID, tSh);
        entries.Add(new RememberedColorEntry(col, tID, tSh));
        RecalculateContentSize();
    }

    /// <summary>Makes the content end at its top swatch, and the tray as tall as that if there is room.</summary>
    public void RecalculateContentSize()
    {
        ContentRect.SizeOffset = new Vector2(0, pos_add + SwatchSpacing * (entries.Count - 1) + 5);
        Ui.Size = Ui.Size with { Y = Math.Min(MaxHeight, Ui.Size.Y - ScrollView.Size.Y + ContentRect.Size.Y) };
    }

    public void RegisterClick(Color32 col, int tID, int tSh)
    {
        Log.Info(FormattableString.Invariant($"     ..> Click registered! ===> RGBA({col.R}, {col.G}, {col.B}, {col.A})"));
        if (tID == NotOnWheel && tSh == NotOnWheel) rb.ChangeColor(col, 0);
        tr.SetWheel(tID, tSh);
        Hide();
    }

    /// <summary>Paints with the artist's colour, for a tap on its swatch.</summary>
    public void SetArtistColor()
    {
        Sound.Play("_draw_button_click");
        SetArtistColor(CurrentArtistColor);
    }

    public void SetArtistColor(Color32 col)
    {
        SetArtistColorNoPropagation(col);
        ColorCapture.one.SetColor(col);
    }

    /// <summary>Takes note of a new region's designed colour, and leaves the paint as it is.</summary>
    public void SetArtistColorNoPropagation(Color32 col)
    {
        tr.DotsOff();
        CurrentArtistColor = col;
        Hide();
    }

    public void ChangeArtistColor(Color32 col)
    {
        Log.Info("---ARTIST COLOR CHANGED!---");
        CurrentArtistColor = col;
    }

    /// <summary>Fills the tray with random colours, to try its layout.</summary>
    public void MakeTestColors()
    {
        for (int i = 0; i < TestColors; i++) AddTestColor();
    }

    public void AddTestColor() =>
        InsertColor(new Color32((byte)Random.Next(255), (byte)Random.Next(255), (byte)Random.Next(255)), Random.Next(59), Random.Next(8));

    protected override void OnStart()
    {
        float artistHeight = ColorWheel.AnchoredPosition.Y + HeightAdd;
        ArtistRect.AnchoredPosition = new Vector2(0, artistHeight);
        pos_add = artistHeight + 100;
        RecalculateContentSize();
        MoveOutImmediately();
    }

    /// <summary>A colour with its column and shade on the wheel; both are -1 for one that came from elsewhere.</summary>
    public readonly record struct RememberedColorEntry(Color32 color, int touchID, int touchShade);
}
