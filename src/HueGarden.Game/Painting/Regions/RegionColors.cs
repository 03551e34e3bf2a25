namespace HueGarden.Game.Painting;

/// <summary>The colours that are derived from a region's own.</summary>
public static class RegionColors
{
    /// <summary>The colour's grey, with the alpha of 0 that marks a shape as unpainted.</summary>
    public static Color32 Desaturated(Color col) => Color.Grey(col.Luminance) with { A = 0 };

    public static Color32 LighterColor(Color32 col) => Shift(col, hsb => new(hsb.X, hsb.Y * 0.8f, MathF.Min(hsb.Z * 1.2f, 0.98f)));

    public static Color32 DarkerColor(Color32 col) => Shift(col, hsb => new(hsb.X, MathF.Min(hsb.Y * 1.2f, 0.98f), hsb.Z * 0.9f));

    /// <summary>The complementary colour, at full strength.</summary>
    public static Color32 Rotated180(Color32 col) => Shift(col, hsb => new((hsb.X + 0.5f) % 1, 1, MathF.Min(hsb.Z * 1.2f, 0.995f)));

    /// <summary>What the replay paints over: much brighter, with that share of the saturation left.</summary>
    public static Color32 Bleached(Color32 col, float saturationShare) =>
        Shift(col, hsb => new(hsb.X, hsb.Y * saturationShare, MathF.Min(hsb.Z * 1.75f, 0.98f)));

    private static Color32 Shift(Color32 col, Func<Vector3, Vector3> change) => HsbRgb.HSB_to_RGB(change(HsbRgb.RGB_to_HSB(col)));
}
