namespace HueGarden.Game.Painting;

/// <summary>The draw orders of the painting scene's view. They add up down the tree; the higher sum lies in front.</summary>
public static class Stacking
{
    public const int Background = -2_000_000_000;
    public const int Dust = Background + 1;
    public const int PreviewShapes = -1_000_000_000;

    /// <summary>The region being painted is lifted over all the others.</summary>
    public const int CurrentRegion = 100;

    public const int Trail = 900;
    public const int Palette = 1000;
    public const int Progress = 2000;
    public const int Hand = 3000;
    public const int Fireworks = 1_000_000;
    public const int EndCard = 2_000_000;

    // Within one region, around its paint at 0.
    public const int Grain = -2;
    public const int Cover = -1;
    public const int AbovePaint = 1;
    public const int Flash = 2;
    public const int Outline = 3;
    public const int Hint = 4;

    private const int RegionSpacing = 10;

    /// <summary>A region's place in the drawing: index 0 holds its last shapes, which lie on top.</summary>
    public static int Region(int index) => -index * RegionSpacing;
}
