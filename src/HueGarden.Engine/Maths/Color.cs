using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>How bright the colour looks, from 0 to 1.</summary>
    public float Luminance => 0.3f * R + 0.6f * G + 0.1f * B;

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Color32.Hex(rgb);

    public static Color Grey(float level) => new(level, level, level);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    public SKColor ToSkia() => ((Color32)this).ToSkia();
}

/// <summary>A colour of four bytes, as vertices and palette images hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color32 Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public uint ToHex() => (uint)(R << 16 | G << 8 | B);

    public SKColor ToSkia() => new(R, G, B, A);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
