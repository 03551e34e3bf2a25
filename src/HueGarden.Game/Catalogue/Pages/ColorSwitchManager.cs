using SkiaSharp;

namespace HueGarden.Game.Catalogue;

/// <summary>Shows the catalogue's pictures in their colours, or in grey for players who would rather invent their own.</summary>
public sealed class ColorSwitchManager : SceneSingleton<ColorSwitchManager>
{
    private const string Key = "ColorSwitch";
    private const int Grey = 0;
    private const int Coloured = 1;

    // Luminance, lifted towards white so that the pictures look like pencil drawings waiting for paint.
    private static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.24f, 0.47f, 0.09f, 0, 0.18f,
        0.24f, 0.47f, 0.09f, 0, 0.18f,
        0.24f, 0.47f, 0.09f, 0, 0.18f,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>Shared by the thumbnails of all catalogue pictures.</summary>
    public required Material CurrentMaterial { get; init; }

    public required Image SwitchIcon { get; init; }
    public required Sprite ColorSprite { get; init; }
    public required Sprite GreySprite { get; init; }

    private int? Setting => Prefs.GetInt(Key, -1) is var value and (Grey or Coloured) ? value : null;

    public void Switch()
    {
        if (Setting is not { } setting) return;
        Prefs.SetInt(Key, setting == Grey ? Coloured : Grey);
        SetValues();
    }

    public void SetValues()
    {
        if (!Prefs.Has(Key)) Prefs.SetInt(Key, Coloured);
        if (Setting is { } setting) (CurrentMaterial.Filter, SwitchIcon.Sprite) = setting == Grey ? (Greyscale, GreySprite) : (null, ColorSprite);
    }

    protected override void OnStart() => SetValues();
}
