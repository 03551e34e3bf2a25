using System.Text.Json;
using HueGarden.Game.Shell;

namespace HueGarden.Headless;

public sealed record HeadlessOptions
{
    private static readonly JsonSerializerOptions WithComments = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    public ScreenInfo Screen { get; init; } = ScreenInfo.Phone;
    public string Language { get; init; } = "en";
    public int Seed { get; init; } = 1;
    public Settings Settings { get; init; } = ShippedSettings;

    /// <summary>A data folder that outlives the run; without one it gets a temporary folder of its own.</summary>
    public DataFolder? Files { get; init; }

    /// <summary>A clock that outlives the run.</summary>
    public ManualTime? Time { get; init; }

    public Web Web { get; init; } = new();
    public IVideoEncoder Video { get; init; } = new NoVideo();

    /// <summary>The settings.json beside the program, whose key opens the built-in packs.</summary>
    public static Settings ShippedSettings { get; } = JsonSerializer.Deserialize<Settings>(
        File.ReadAllText(Repository.PathOf("src", "HueGarden.Desktop", "settings.json")), WithComments)!;
}
