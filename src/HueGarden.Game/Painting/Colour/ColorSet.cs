namespace HueGarden.Game.Painting;

/// <summary>Works out nine shades of the complement of each main colour, from dark to light.</summary>
public sealed class ColorSet : Behaviour
{
    private const float MaxBrightness = 0.995f;

    public IReadOnlyList<Color> NewColorMainList { get; init; } = [];

    public List<Color> NewColorsFullList { get; } = [];

    /// <param name="index">1 for the darkest shade up to 9 for the lightest.</param>
    public static Color32 LighterColor(Color32 col, int index)
    {
        var hsb = HsbRgb.RGB_to_HSB(col);
        float t = Math.Clamp(index, 0.5f, 9.9f) + 0.5f;
        float richness = (t > 5 ? (11 - t) / 5 : 1) * 0.99f - index / 9f * 0.2f;
        return HsbRgb.HSB_to_RGB(new Vector3((hsb.X + 0.5f) % 1, hsb.Y * richness, Math.Min(t / 5 * hsb.Z, MaxBrightness)));
    }

    public void PrepareFullColorList()
    {
        foreach (var color in NewColorMainList)
            for (int index = 1; index <= ColorsFromTexture.stripLength; index++) NewColorsFullList.Add(LighterColor(color, index));
    }

    protected override void OnStart() => PrepareFullColorList();
}
