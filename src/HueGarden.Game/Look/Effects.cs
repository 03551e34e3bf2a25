/*
 * Holds the fixed styles for dashed lines and particles as shared static values, with no behaviour
 * of its own. Static fields are set in the order they are written, so the sprites must stay above
 * the styles that take them, and RegionFirework above ReplayFirework. The fireworks are given as a
 * Burst, the other particles as a Rate.
 */
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>The lines, sparkles and fireworks of the painting scene. Lengths are world units; the view is 200 high.</summary>
public static class Effects
{
    public static readonly DashStyle MarchingLine = new(BandShare: 0.42f, Period: 3.6f, DashesPerRepeat: 14);
    public static readonly DashStyle HintRing = new(BandShare: 0.6f, Period: 7.5f, DashesPerRepeat: 8);

    private static readonly DrawnSprite Dot = new(canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(50, 50, 46, paint);
    });

    /// <summary>
    /// Icons declares these as plain Sprite, but Sketch.Sprite makes them as DrawnSprite, which is
    /// why the casts hold. An icon built in another way would make this class fail when it is first
    /// used.
    /// </summary>
    private static readonly DrawnSprite Sparkle = (DrawnSprite)Icons.Sparkle, Star = (DrawnSprite)Icons.Star, Drop = (DrawnSprite)Icons.Drop;

    public static readonly ParticleStyle TrailSparkles = new(Sparkle)
    {
        Rate = 70,
        Lifetime = (0.35f, 0.8f),
        Speed = (8, 34),
        Size = (2.5f, 6),
        Area = new(6),
        Drag = 2.5f,
        Gravity = 14,
        Spin = 160,
        Paleness = 1,
    };

    /// <summary>
    /// ReplayFirework takes its dots from element 0, so the dots must stay first.
    /// </summary>
    public static readonly ParticleStyle[] RegionFirework =
    [
        new(Dot) { Burst = 34, Lifetime = (0.5f, 1), Speed = (40, 150), Size = (1.5f, 4.5f), Drag = 4, Gravity = 50, Paleness = 0.4f },
        new(Star) { Burst = 16, Lifetime = (0.6f, 1.1f), Speed = (50, 140), Size = (4, 8), Drag = 3.5f, Gravity = 45, Spin = 300, Colors = Theme.Rainbow },
    ];

    /// <summary>
    /// The copy keeps the sprite, Speed, Drag, Gravity and Paleness of the region's dots, so a
    /// change to those there shows here too.
    /// </summary>
    public static readonly ParticleStyle[] ReplayFirework =
    [
        RegionFirework[0] with { Burst = 40, Lifetime = (0.7f, 1.2f), Size = (1.2f, 3) },
        new(Sparkle) { Burst = 26, Lifetime = (0.8f, 1.3f), Speed = (70, 160), Size = (3.5f, 7), Drag = 3.2f, Gravity = 35, Spin = 220, Colors = Theme.Rainbow },
    ];

    public static readonly ParticleStyle StartSplash = new(Drop)
    {
        Rate = 16,
        Lifetime = (0.9f, 1.4f),
        Speed = (38, 52),
        Size = (3, 5.5f),
        Drag = 1.4f,
        Spin = 40,
        Colors = Theme.Rainbow,
    };

    /// <summary>
    /// The area is 240 high where the view is 200, so it is taller than what can be seen.
    /// </summary>
    public static readonly ParticleStyle Dust = new(Sparkle)
    {
        Rate = 22,
        Lifetime = (1.6f, 3),
        Speed = (0.5f, 2),
        Size = (2, 5.5f),
        Area = new(190, 240),
        Spin = 30,
    };
}
