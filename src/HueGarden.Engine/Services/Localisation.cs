namespace HueGarden.Engine;

/// <summary>The texts of every term, by language. The first language stands in for a missing one.</summary>
public sealed class Localisation
{
    private readonly OrderedDictionary<string, Dictionary<string, string>> tables;

    public Localisation(OrderedDictionary<string, Dictionary<string, string>> tables, string language)
    {
        this.tables = tables;
        Language = HasLanguage(language) ? language : Languages[0];
    }

    /// <summary>A term without any text was asked for.</summary>
    public event Action<string>? Missing;

    public IReadOnlyList<string> Languages => tables.Keys;

    public string Language { get; set; }

    /// <summary>The term's text; the term itself when it has none.</summary>
    public string this[string term]
    {
        get
        {
            if (term.Length == 0) return "";
            if (tables[Language].TryGetValue(term, out var text) || tables.GetAt(0).Value.TryGetValue(term, out text)) return text;
            Missing?.Invoke(term);
            return term;
        }
    }

    public bool HasLanguage(string language) => tables.ContainsKey(language);
}
