using HueGarden.Engine;
using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="WindowSize">Null fits the window to the display.</param>
public sealed record Options(string DataFolder, ScreenInfo Screen, SKSizeI? WindowSize, string Language, string? ContentServer, string? ContentKey)
{
    public Settings Override(Settings settings) => settings with
    {
        ContentServer = ContentServer ?? settings.ContentServer,
        ContentKey = ContentKey ?? settings.ContentKey,
    };

    // A record would print every member, the key included.
    public override string ToString() => nameof(Options);
}
