namespace HueGarden.Game.Painting;

/// <summary>A palette of one pixel for each swatch. A column is one colour, with its darkest shade at the bottom.</summary>
/// <param name="Pixels">Row by row from the top.</param>
public sealed record PaletteImage(int Width, int Height, IReadOnlyList<Color32> Pixels)
{
    /// <returns>Null when the bytes are not an image.</returns>
    public static PaletteImage? Decode(ReadOnlySpan<byte> png)
    {
        using var texture = Texture.Decode(png);
        return texture is null ? null : new PaletteImage(texture.Width, texture.Height, texture.ReadPixels());
    }

    /// <summary>The pixel <paramref name="y"/> rows above the bottom one.</summary>
    public Color32 At(int x, int y) => Pixels[(Height - 1 - y) * Width + x];

    public byte[] ToPng()
    {
        using var texture = Texture.FromPixels(Width, Height, [.. Pixels]);
        return texture.EncodePng();
    }

    public string ToBase64() => Convert.ToBase64String(ToPng());
}

/// <summary>The palettes that the game ships with, and the files in the data folder that may take their place.</summary>
public static class BuiltInPalettes
{
    public const string MainFile = "mainpalette.png";
    public const string BackgroundFile = "bgpalette.png";
    public const string WheelFile = "mainpalette_x.png";

    private static readonly uint[] MainRows =
    [
        0xFFCDD2, 0xF8BBD0, 0xE1BEE7, 0xD1C4E9, 0xC5CAE9, 0xBBDEFB, 0xB3E5FC, 0xB2EBF2, 0xB2DFDB, 0xC8E6C9, 0xDCEDC8, 0xF0F4C3, 0xFFF9C4, 0xFFECB3, 0xFFE0B2, 0xFFCCBC, 0xD7CCC8, 0xF5F5F5,
        0xEF9A9A, 0xF48FB1, 0xCE93D8, 0xB39DDB, 0x9FA8DA, 0x90CAF9, 0x81D4FA, 0x80DEEA, 0x80CBC4, 0xA5D6A7, 0xC5E1A5, 0xE6EE9C, 0xFFF59D, 0xFFE082, 0xFFCC80, 0xFFAB91, 0xBCAAA4, 0xEEEEEE,
        0xE57373, 0xF06292, 0xBA68C8, 0x9575CD, 0x7986CB, 0x64B5F6, 0x4FC3F7, 0x4DD0E1, 0x4DB6AC, 0x81C784, 0xAED581, 0xDCE775, 0xFFF176, 0xFFD54F, 0xFFB74D, 0xFF8A65, 0xA1887F, 0xE0E0E0,
        0xEF5350, 0xEC407A, 0xAB47BC, 0x7E57C2, 0x5C6BC0, 0x42A5F5, 0x29B6F6, 0x26C6DA, 0x26A69A, 0x66BB6A, 0x9CCC65, 0xD4E157, 0xFFEE58, 0xFFCA28, 0xFFA726, 0xFF7043, 0x8D6E63, 0xBDBDBD,
        0xF44336, 0xE91E63, 0x9C27B0, 0x673AB7, 0x3F51B5, 0x2196F3, 0x00A9F4, 0x00BCD4, 0x009688, 0x4CAF50, 0x8BC34A, 0xCDDC39, 0xFFEB3B, 0xFFC103, 0xFF9800, 0xFF5722, 0x795548, 0x9E9E9E,
        0xE53935, 0xD81B60, 0x8E24AA, 0x5E35B1, 0x3949AB, 0x1E88E5, 0x009BE5, 0x00ACC1, 0x00897B, 0x43A047, 0x7CB342, 0xC0CA33, 0xFDD835, 0xFFB300, 0xFB8C00, 0xF4511E, 0x6D4C41, 0x757575,
        0xD32F2F, 0xC2185B, 0x7B1FA2, 0x512DA8, 0x303F9F, 0x1976D2, 0x0088D1, 0x0097A7, 0x00796B, 0x388E3C, 0x689F38, 0xAFB42B, 0xFBC02D, 0xFFA000, 0xF57C00, 0xE64A19, 0x5D4037, 0x616161,
        0xC62828, 0xAD1457, 0x6A1B9A, 0x4527A0, 0x283593, 0x1565C0, 0x0077BD, 0x00838F, 0x00695C, 0x2E7D32, 0x558B2F, 0x9E9D24, 0xF9A825, 0xFF8F00, 0xEF6C00, 0xD84315, 0x4E342E, 0x424242,
        0xB71C1C, 0x880B4F, 0x4A148C, 0x311B92, 0x1A237E, 0x0947A1, 0x00579B, 0x006064, 0x004D40, 0x1B5E20, 0x33691E, 0x827717, 0xF57F17, 0xFF6F00, 0xE65100, 0xBF3608, 0x3E2723, 0x212121,
    ];

    // Once round the rainbow, then through skin tones and browns to the greys, so that neighbours on the wheel are kin.
    private static readonly uint[] WheelBases =
    [
        0xF2352F, 0xFF6333, 0xFF8C1A, 0xFFB300, 0xFFDD1F, 0xCFE02B, 0x93D42F, 0x4CC23F, 0x1E9E54, 0x1FC99B,
        0x10A5A5, 0x1CC6E8, 0x2AA5F7, 0x2576EB, 0x3A4FD1, 0x6B4BDB, 0x9A45DB, 0xCB3FD1, 0xF0409F, 0xFF85B3,
        0xC22550, 0xFF8F80, 0xF7C39C, 0xDB9D68, 0xB06C38, 0x7A4A2E, 0x8A8A4A, 0x6C86A3, 0xA8A8A8, 0x4A4A4F,
    ];

    /// <summary>The palette panel's 18 colours by 9 shades.</summary>
    public static PaletteImage Main { get; } = new(18, 9, Array.ConvertAll(MainRows, Color32.Hex));

    /// <summary>The three lightest shades of the first 16 main colours.</summary>
    public static PaletteImage Background { get; } = Paint(16, 3, (x, row) => Main.Pixels[row * Main.Width + x]);

    /// <summary>The wheel's 30 colours by 9 shades.</summary>
    public static PaletteImage Wheel { get; } = Paint(WheelBases.Length, 9, (x, row) => Shade(Color32.Hex(WheelBases[x]), 4 - row));

    private static PaletteImage Paint(int width, int height, Func<int, int, Color32> pixelAt) =>
        new(width, height, [.. Enumerable.Range(0, width * height).Select(i => pixelAt(i % width, i / width))]);

    /// <summary>
    /// Up to four steps lighter or, when negative, darker. Dark shades lose their weaker channels first, which keeps them
    /// rich where plain black would muddy them. The greys reach all the way to white and to black.
    /// </summary>
    private static Color32 Shade(Color color, int steps)
    {
        var hsb = HsbRgb.RGB_to_HSB(color);
        bool grey = hsb.Y < 0.1f;
        if (steps >= 0) return Color.Lerp(color, Color.White, steps * (grey && hsb.Z > 0.5f ? 0.25f : 0.2f));

        float depth = -steps / 4f;
        float dimming = 1 - depth * (grey && hsb.Z < 0.5f ? 0.9f : 0.52f);
        return new Color(Deepen(color.R), Deepen(color.G), Deepen(color.B));

        float Deepen(float channel) => hsb.Z * dimming * MathF.Pow(channel / hsb.Z, 1 + depth * 0.7f);
    }
}
