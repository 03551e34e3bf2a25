using System.Globalization;
using System.Text.Json;
using HueGarden.Game.Shell;
using Document = System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.List<string?>?>>;

namespace HueGarden.Game.Catalogue;

/// <summary>A self-test of the table document layout: when it starts, it decodes a sample and logs three look-ups in it.</summary>
public sealed class DecodeJson : Behaviour
{
    private const string SharedColumns = """
        "id": ["1", "2"], "general_name": ["name1", "name2"], "short_name": ["s1", "s2"], "sprite_name": ["ss1", "ss2"],
        "common": ["1", "2"], "height": ["2", "1"], "purpose": ["p1", "p2"], "tags": ["tag1", "tag2"]
        """;

    public const string Sample = $$"""
        {
          "Final Values": {
            {{SharedColumns}},
            "pay2": ["12", "10"], "pay3": ["13", "10"], "pay4": ["14", "10"], "pay5": ["15", "10"],
            "distr1": ["12", "10"], "distr2": ["13", "10"], "distr3": ["11", "10"], "distr4": ["20", "25"], "distr5": ["28", "23"]
          },
          "Spinning": {
            {{SharedColumns}},
            "pay2": ["0", "0"], "pay3": ["0", "0"], "pay4": ["0", "0"], "pay5": ["0", "0"],
            "distr1": ["0", "0"], "distr2": ["0", "0"], "distr3": ["0", "0"], "distr4": ["0", "0"], "distr5": ["0", "0"]
          }
        }
        """;

    /// <summary>The lines that the self-test logged, for builds in which diagnostics are not written.</summary>
    public IReadOnlyList<string> Findings { get; private set; } = [];

    public static Document Decode(string json) => JsonSerializer.Deserialize<Document>(json) ?? [];

    public static string? GetConfigValue(Document document, string sheet, string column, int row) => document[sheet][column]?[row];

    /// <summary>The number of cells in the first column of the first sheet.</summary>
    public static int GetTotalSymbols(Document document) => document.GetAt(0).Value.GetAt(0).Value?.Count ?? 0;

    /// <summary>Whether the first sheet has that column.</summary>
    public static bool CheckParameter(Document document, string column) => document.GetAt(0).Value.TryGetValue(column, out var cells) && cells is not null;

    protected override void OnStart()
    {
        var document = Decode(Sample);
        Findings =
        [
            "Distr1: " + GetConfigValue(document, "Final Values", "distr1", 1),
            "Total Rows: " + GetTotalSymbols(document).ToString(CultureInfo.InvariantCulture),
            CheckParameter(document, "distr1").ToString(),
        ];
        foreach (string line in Findings) ZL.DebugLog(line);
    }
}
