/*
 * Blends the slopes of the four whole-number corners around a point into one value. Noise finds
 * the cell, Slope hashes each corner to a fixed gradient, and Smooth weights the mix. Nothing is
 * stored between calls, so equal inputs give equal results.
 */
namespace HueGarden.Engine;

/// <summary>Smooth gradient noise.</summary>
public static class Perlin
{
    private const float Diagonal = 0.70710678f;

    private static readonly Vector2[] Gradients =
    [
        new(1, 0), new(Diagonal, Diagonal), new(0, 1), new(-Diagonal, Diagonal),
        new(-1, 0), new(-Diagonal, -Diagonal), new(0, -1), new(Diagonal, -Diagonal),
    ];

    /// <summary>From 0 to 1, with hills about one unit wide; 0.5 at whole coordinates. The same in every run.</summary>
    public static float Noise(float x, float y)
    {
        // Floor, unlike a plain cast, rounds down below zero too: -0.25 gives column -1 and dx
        // 0.75.
        float left = MathF.Floor(x), bottom = MathF.Floor(y);
        int column = (int)left, row = (int)bottom;
        float dx = x - left, dy = y - bottom;

        float below = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Smooth(dx));
        float above = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Smooth(dx));

        // Unit gradients reach ±√½ at most.
        return Math.Clamp(0.5f + Diagonal * float.Lerp(below, above, Smooth(dy)), 0, 1);
    }

    /// <summary>
    /// Flat at 0 and at 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        uint hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        // The top three bits give 0 to 7, so the table must keep eight entries.
        Vector2 gradient = Gradients[hash >> 29];
        return gradient.X * dx + gradient.Y * dy;
    }
}
