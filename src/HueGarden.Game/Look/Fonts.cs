using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>The game's typeface, carried inside the assembly so that text looks the same on every machine.</summary>
public static class Fonts
{
    public static SKTypeface Regular { get; } = Load("fonts/Nunito-Regular.ttf");

    public static SKTypeface Bold { get; } = Load("fonts/Nunito-Bold.ttf");

    private static SKTypeface Load(string resource)
    {
        using var data = SKData.CreateCopy(Resources.Read(resource));
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {resource} cannot be read.");
    }
}
