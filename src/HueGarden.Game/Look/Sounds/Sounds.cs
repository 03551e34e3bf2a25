namespace HueGarden.Game.Look;

/// <summary>Every sound of the game, each synthesised once, when it is first needed or by <see cref="Prepare"/>.</summary>
public sealed class Sounds : ISoundBank
{
    // In the order of preparing: what the menu needs first, the long music last.
    private static readonly (string Id, Func<Clip> Make)[] Recipes = [.. MenuSounds.All, .. PaintingSounds.All, .. Music.All];

    private readonly Dictionary<string, Lazy<Clip>> clips = Recipes.ToDictionary(recipe => recipe.Id, recipe => new Lazy<Clip>(recipe.Make));

    public static IReadOnlyCollection<string> Ids { get; } = [.. Recipes.Select(recipe => recipe.Id)];

    public bool Has(string id) => clips.ContainsKey(id);

    /// <summary>Safe on any thread. It waits for this one clip at most, never for the rest of <see cref="Prepare"/>.</summary>
    public Clip? Find(string id) => clips.GetValueOrDefault(id)?.Value;

    /// <summary>Synthesises everything. Meant for a background thread at start.</summary>
    public void Prepare()
    {
        foreach (string id in Ids)
            Find(id);
    }
}
