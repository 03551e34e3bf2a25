namespace HueGarden.Game.Painting;

/// <summary>A table of numbers that grows as it is written to.</summary>
public class ChartData
{
    private readonly List<List<float>> values = [];

    /// <summary>Runs after every write.</summary>
    public event Action? onDataChangeDelegate;

    public int Rows => values.Count;
    public int Columns => values.Count > 0 ? values[0].Count : 0;
    public bool isEmpty => Columns == 0;

    public void Clear() => values.Clear();

    /// <summary>Pads the table with zeros; it never shrinks.</summary>
    public void Resize(int rows, int columns)
    {
        columns = Math.Max(columns, Columns);
        while (values.Count < rows) values.Add([]);
        foreach (var row in values) row.AddRange(new float[columns - row.Count]);
    }

    public void SetInternal(int row, int column, float value)
    {
        Resize(row + 1, column + 1);
        values[row][column] = value;
        onDataChangeDelegate?.Invoke();
    }

    public float GetInternal(int row, int column)
    {
        if (row >= 0 && row < Rows && column >= 0 && column < Columns) return values[row][column];
        World.Current.Log.Warning("Invalid index!!");
        return 0;
    }

    /// <summary>Drops the oldest columns: half of those beyond <paramref name="maxColumns"/>, rounded up.</summary>
    public void KeepColumns(int maxColumns)
    {
        int dropped = (Math.Max(0, Columns - maxColumns) + 1) / 2;
        foreach (var row in values) row.RemoveRange(0, dropped);
    }
}

/// <summary>A table of one row.</summary>
public sealed class ChartData1D : ChartData
{
    public float this[int column]
    {
        get => GetInternal(0, column);
        set => SetInternal(0, column, value);
    }
}
