using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Game.Painting;

/// <summary>A graphic that builds its own triangles, anew whenever its data or its rectangle has changed.</summary>
public abstract class Chart : Graphic
{
    protected const int colorCount = 8;

    /// <summary>The colours of columns that have none of their own, at the outer and the inner edge.</summary>
    protected readonly (Color32 Outer, Color32 Inner)[] colors =
    [
        (new(91, 24, 24), new(176, 46, 46)), (new(124, 99, 21), new(222, 162, 19)),
        (new(44, 100, 27), new(80, 176, 46)), (new(25, 93, 92), new(54, 177, 195)),
        (new(95, 95, 95), new(160, 160, 160)), (new(122, 30, 91), new(196, 43, 108)),
        (new(67, 24, 96), new(134, 47, 189)), (new(22, 55, 89), new(54, 100, 195)),
    ];

    /// <summary>The same for the column under the cursor.</summary>
    protected readonly (Color32 Outer, Color32 Inner)[] selectedColors =
    [
        (new(255, 0, 0), new(191, 40, 40)), (new(255, 192, 0), new(209, 150, 9)),
        (new(60, 255, 0), new(58, 167, 20)), (new(0, 255, 252), new(44, 169, 188)),
        (new(222, 222, 222), new(160, 160, 160)), (new(255, 0, 168), new(190, 36, 101)),
        (new(150, 0, 255), new(124, 28, 185)), (new(0, 126, 255), new(44, 90, 183)),
    ];

    private readonly Mesh mesh = new([], []);
    private Rect rect;
    private bool meshStale;

    /// <summary>The triangles have to be built again.</summary>
    public bool Dirty { get; set; }

    public bool Interactable
    {
        get;
        set => (field, Dirty) = (value, true);
    } = true;

    /// <summary>The sector under the cursor, or -1.</summary>
    public int cursor { get; protected set; } = -1;

    public List<Vector2> Vertices { get; } = [];
    public List<Color32> VertexColors { get; } = [];
    public List<int> Triangles { get; } = [];

    /// <summary>One colour for each column; while it is empty the default colours serve.</summary>
    public Color32[] total_colors { get; private set; } = [];

    public void SetTotalColors(int num) => total_colors = new Color32[num];

    public void SetColorPrecise(int row, Color color1)
    {
        if (total_colors.Length > 0) total_colors[row] = color1;
    }

    /// <summary>Sets a default colour; a clear <paramref name="color2"/> makes the inner edge like the outer.</summary>
    public void SetColor(int row, Color32 color1, Color32 color2 = default) => colors[row] = Edges(color1, color2);

    public void SetSelectedColor(int row, Color32 color1, Color32 color2 = default) => selectedColors[row % colorCount] = Edges(color1, color2);

    /// <summary>Fills the lists of vertices, colours and triangles.</summary>
    protected abstract void Create();

    /// <summary>Has the lists handed to the canvas again before the next drawing.</summary>
    protected void MarkForRebuild() => meshStale = true;

    protected override void OnLateUpdate() => Populate();

    protected override void Draw(Painter painter, SKRect area, Color tint)
    {
        Populate();
        painter.Canvas.Save();
        painter.Canvas.Scale(1, -1);
        painter.DrawVertices(mesh, SKBlendMode.Dst, painter.Fill(Color.White.Faded(tint.A)));
        painter.Canvas.Restore();
    }

    private static (Color32, Color32) Edges(Color32 outer, Color32 inner) => (outer, inner == default ? outer : inner);

    private void Populate()
    {
        if (Dirty || rect != Ui.Rect)
        {
            rect = Ui.Rect;
            Create();
            mesh.SetGeometry([.. Vertices], [.. Triangles]);
            Node.Get<UVCoordsUpdater>()?.ModifyMesh(mesh);
            meshStale = true;
        }
        if (!meshStale) return;
        meshStale = false;
        VertexColors.CopyTo(mesh.Colors);
        mesh.ColorsChanged();
    }
}
