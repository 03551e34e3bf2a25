using System.Globalization;
using System.Text;
using System.Text.Json;

namespace HueGarden.Game.Catalogue.Varo;

/// <summary>
/// Reads a table document: JSON of sheets, each of named columns, each an array of text cells.
/// Whatever the document cannot answer is reported as an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class ConfigReader
{
    private const string NotFound = "NOTFOUND";
    private const int TagSeparatorLength = 2;

    private JsonElement src;
    private string[] ColumnNames = [];
    private JsonElement[][] ParameterColumn = [];

    public ConfigReader(string json) => SetSourceInput(json);

    public string json { get; private set; } = "";

    /// <summary>The selected sheet's name; null until <see cref="SetConfig"/>.</summary>
    public string? config { get; private set; }

    /// <summary>Starts over with another document. Text behind its first value is ignored.</summary>
    public void SetSourceInput(string json_input)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(EscapeLineBreaksInCells(json_input)));
            src = Expect(JsonElement.ParseValue(ref reader), JsonValueKind.Object, "The document");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The document is not JSON: {e.Message}", e);
        }
        (json, config, ColumnNames, ParameterColumn) = (json_input, null, [], []);
    }

    /// <summary>Selects the sheet that cells are read from.</summary>
    public void SetConfig(string ConfigName)
    {
        src.TryGetProperty(ConfigName, out var sheet);
        PrecalcTables(Expect(sheet, JsonValueKind.Object, $"Sheet \"{ConfigName}\"").EnumerateObject());
        config = ConfigName;
    }

    /// <summary>The number of rows of the first sheet, whichever is selected.</summary>
    public int GetTotalSymbols() => FirstSheetColumns().Select(column => Cells(column).GetArrayLength()).FirstOrDefault();

    /// <summary>Whether the first sheet has that column.</summary>
    public bool CheckParameter(string parameter) => FirstSheetColumns().Any(column => column.NameEquals(parameter));

    /// <summary>A cell's text; empty for a null cell and for a column that the sheet lacks.</summary>
    public string GetValue(string parameter, int row)
    {
        if (config is null)
            throw new InvalidOperationException("Select a sheet with SetConfig first.");
        int column = Array.IndexOf(ColumnNames, parameter);
        if (column < 0)
            return "";
        var cell = ParameterColumn[column].ElementAtOrDefault(row);
        return cell.ValueKind == JsonValueKind.Null ? "" : Expect(cell, JsonValueKind.String, Place(parameter, row)).GetString()!;
    }

    public int GetIntValue(string parameter, int row) =>
        int.TryParse(GetValue(parameter, row), CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new InvalidDataException($"{Place(parameter, row)} is not a whole number.");

    public bool GetBoolValue(string parameter, int row) => GetIntValue(parameter, row) != 0;

    /// <summary>The value of a tag in a cell such as "{tags: b}{testing: on}"; empty when the cell lacks it.</summary>
    public string GetRowTag(string tagcolumn, string searchtag, int row) => FindTag(tagcolumn, searchtag, row) ?? "";

    /// <summary>The tag's value in the first row that has it, or "NOTFOUND".</summary>
    public string GetGlobalTag(string tagcolumn, string searchtag) =>
        Enumerable.Range(0, GetTotalSymbols()).Select(row => FindTag(tagcolumn, searchtag, row)).FirstOrDefault(value => value is not null) ?? NotFound;

    /// <summary>One of the comma-separated items of that value.</summary>
    public string GetGlobalTag(string tagcolumn, string searchtag, int place) =>
        GetGlobalTag(tagcolumn, searchtag).Split(',').ElementAtOrDefault(place)
        ?? throw new InvalidDataException($"Tag \"{searchtag}\" has no item {place}.");

    private void PrecalcTables(JsonElement.ObjectEnumerator columns)
    {
        ParameterColumn = [.. columns.Select(column => Cells(column).EnumerateArray().ToArray())];
        ColumnNames = [.. columns.Select(column => column.Name)];
    }

    private string? FindTag(string tagcolumn, string searchtag, int row)
    {
        string cell = GetValue(tagcolumn, row);
        int name = cell.IndexOf(searchtag, StringComparison.Ordinal);
        if (name < 0)
            return null;
        int start = name + searchtag.Length + TagSeparatorLength;
        int end = start <= cell.Length ? cell.IndexOf('}', start) : -1;
        return end >= 0 ? cell[start..end] : throw new InvalidDataException($"{Place(tagcolumn, row)} does not close its tag \"{searchtag}\".");
    }

    private JsonElement.ObjectEnumerator FirstSheetColumns() =>
        Expect(src.EnumerateObject().FirstOrDefault().Value, JsonValueKind.Object, "The first sheet").EnumerateObject();

    private static JsonElement Cells(JsonProperty column) => Expect(column.Value, JsonValueKind.Array, $"Column \"{column.Name}\"");

    private static string Place(string column, int row) => $"Row {row} of column \"{column}\"";

    private static JsonElement Expect(JsonElement element, JsonValueKind kind, string what) =>
        element.ValueKind == kind ? element : throw new InvalidDataException($"{what} is missing or is not a JSON {kind}.");

    // Unwrapping drops every backslash, so a cell of line-wrapped Base64 can only carry its line breaks bare, which strict JSON forbids.
    private static string EscapeLineBreaksInCells(string text)
    {
        if (!text.AsSpan().ContainsAny('\r', '\n'))
            return text;
        var escaped = new StringBuilder(text.Length);
        bool inCell = false, afterBackslash = false;
        foreach (char c in text)
        {
            if (inCell && c is '\r' or '\n')
                escaped.Append(c == '\r' ? "\\r" : "\\n");
            else
                escaped.Append(c);
            inCell ^= c == '"' && !afterBackslash;
            afterBackslash = c == '\\' && !afterBackslash;
        }
        return escaped.ToString();
    }
}
