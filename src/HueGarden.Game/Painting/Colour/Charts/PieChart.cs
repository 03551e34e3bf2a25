namespace HueGarden.Game.Painting;

/// <summary>
/// A pie or ring that fills its rectangle, with one sector for each value. Its angles are degrees clockwise from
/// straight up.
/// </summary>
public sealed partial class PieChart : Chart
{
    private const float MaxDegreesPerQuad = 5;
    private const float MaxInnerRadius = 0.98f;

    private readonly List<Sector> sectors = [];
    private ChartData1D? values;

    /// <summary>Gets the column under the cursor, or -1.</summary>
    public event Action<int>? onOverDelegate;

    public event Action<bool>? onEnabledDelegate;

    public IReadOnlyList<Sector> Sectors => sectors;

    /// <summary>The hole's share of the radius, up to 0.98. Like the two angles, it ignores values out of range.</summary>
    public float InnerRadius { get; set => Accept(ref field, value, 0, MaxInnerRadius); }

    public float StartAngle { get; set => Accept(ref field, value, 0, 360); }

    /// <summary>The sweep of all sectors together; a negative one runs counter-clockwise.</summary>
    public float ChartSize { get; set => Accept(ref field, value, -360, 360); } = 360;

    /// <summary>How far <paramref name="b"/> lies clockwise of <paramref name="a"/>, from 0 up to 360 degrees.</summary>
    public static float Angle(Vector2 a, Vector2 b) => Angles.Wrap(float.RadiansToDegrees(MathF.Atan2(a.Y, a.X) - MathF.Atan2(b.Y, b.X)));

    /// <summary>The unit vector that many degrees clockwise from straight up.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(sin, cos);
    }

    public void SetValues(ChartData1D? table)
    {
        values?.onDataChangeDelegate -= OnDataChangeDelegate;
        values = table;
        values?.onDataChangeDelegate += OnDataChangeDelegate;
        Dirty = true;
    }

    /// <summary>Shows the colours as they are set now, without building the triangles again.</summary>
    public void RefreshColors()
    {
        for (int i = 0; i < sectors.Count; i++) Recolor(i);
        MarkForRebuild();
    }

    public void ChangeCursor(int newCursor, bool create)
    {
        if (newCursor == cursor && !create) return;
        cursor = newCursor < sectors.Count ? newCursor : -1;
        RefreshColors();
        onOverDelegate?.Invoke(cursor < 0 ? -1 : sectors[cursor].column);
    }

    /// <param name="position">The share of the way from the centre to the outer edge.</param>
    public LabelPosition? GetLabelPosition(int column, float position) =>
        column < sectors.Count && values is not null ? new(Direction(sectors[column].center) / 2 * Ui.Size * position, values[column]) : null;

    public void OnEnabled(bool enabled) => onEnabledDelegate?.Invoke(enabled);

    protected override void OnEnable()
    {
        Dirty = true;
        OnEnabled(true);
    }

    protected override void OnDisable() => OnEnabled(false);

    protected override void OnDestroy() => SetValues(null);

    protected override void Create()
    {
        Vertices.Clear();
        VertexColors.Clear();
        Triangles.Clear();
        sectors.Clear();
        if (values is null || values.isEmpty) return;

        float sum = 0, before = 0;
        for (int column = 0; column < values.Columns; column++) sum += MathF.Abs(values[column]);
        for (int column = 0; column < values.Columns; column++)
        {
            float after = before + MathF.Abs(values[column]);
            AddSector(column, AngleAt(before), AngleAt(after));
            before = after;
        }
        ChangeCursor(cursor, create: true);
        Dirty = false;

        float AngleAt(float amount) => StartAngle + (sum > 0 ? ChartSize * amount / sum : 0);
    }

    private void AddSector(int column, float from, float to)
    {
        int firstVertex = Vertices.Count, quads = (int)MathF.Ceiling(MathF.Abs(to - from) / MaxDegreesPerQuad);
        for (int i = 0; i < quads; i++)
        {
            Vector2 near = Direction(float.Lerp(from, to, (float)i / quads)) / 2, far = Direction(float.Lerp(from, to, (i + 1f) / quads)) / 2;
            AddQuad(near * InnerRadius, near, far, far * InnerRadius);
        }

        // On an oval the angles that a finger meets differ from those of the values.
        float first = Angle(Vector2.UnitY, Direction(from) * Ui.Size), last = Angle(Vector2.UnitY, Direction(to) * Ui.Size);
        var (start, end) = ChartSize < 0 ? (last, first) : (first, last);
        sectors.Add(new Sector(firstVertex, quads, column, start, Angles.Wrap(first + (to - from) / 2), end));
    }

    /// <summary>Takes the corners inner, outer, outer, inner; <see cref="Recolor"/> relies on that order.</summary>
    private void AddQuad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        int k = Vertices.Count;
        Vertices.AddRange(p0 * Ui.Size, p1 * Ui.Size, p2 * Ui.Size, p3 * Ui.Size);
        VertexColors.AddRange(default, default, default, default);
        Triangles.AddRange(k, k + 1, k + 2, k + 2, k + 3, k);
    }

    private void Recolor(int index)
    {
        var sector = sectors[index];
        var (outer, inner) = (index == cursor ? selectedColors : colors)[sector.column % colorCount];
        if (sector.column < total_colors.Length) outer = inner = total_colors[sector.column];
        else (outer, inner) = (outer * Color, inner * Color);
        for (int i = 0; i < 4 * sector.quadsCount; i++) VertexColors[sector.firstVertex + i] = i % 4 is 1 or 2 ? outer : inner;
    }

    private void OnDataChangeDelegate() => Dirty = true;

    private void Accept(ref float setting, float value, float min, float max)
    {
        if (value >= min && value <= max && value != setting) (setting, Dirty) = (value, true);
    }

    /// <summary>Its quads are four vertices each, one after the other.</summary>
    public readonly record struct Sector(int firstVertex, int quadsCount, int column, float start, float center, float end)
    {
        public bool Contains(float angle) => start <= end ? angle >= start && angle < end : angle < end || angle >= start;
    }

    public readonly record struct LabelPosition(Vector2 position, float value);
}
