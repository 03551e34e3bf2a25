/*
 * Draws two wide strips, a striped awning and a flowered meadow, in a space 100 units high and 100
 * times the aspect wide. Each callback puts its shapes down from back to front, so the order of
 * the calls decides what covers what.
 */
using SkiaSharp;
using static HueGarden.Game.Look.Crayons;

namespace HueGarden.Game.Look;

/// <summary>The borders of the menu. Each is wide enough for a tablet, and a phone shows its middle.</summary>
public static class Trimmings
{
    public const float AwningAspect = 36;
    public const float MeadowAspect = 12;

    /// <summary>
    /// An odd count puts one scallop in the middle: i = 9 is centred on 9.5 / 19 of the width.
    /// </summary>
    private const int Scallops = 19;

    private static readonly SKColor[] Stripes = [Coral, Amber, Yellow, Green, Teal, Sky, Violet, Pink];
    private static readonly SKColor FarHill = new(0xffc6ebb4);
    private static readonly SKColor NearHill = new(0xff9bd98c);

    private static readonly (float X, float Y, float Size, SKColor Petals)[] Flowers =
    [
        (48, 36, 0.34f, Pink), (120, 56, 0.24f, White), (176, 40, 0.30f, Violet), (222, 30, 0.38f, Coral), (262, 60, 0.22f, White),
        (350, 52, 0.26f, Pink), (436, 36, 0.34f, Sky), (520, 62, 0.22f, White), (606, 34, 0.36f, Pink), (690, 58, 0.24f, White),
        (768, 38, 0.32f, Violet), (856, 54, 0.26f, Coral), (936, 62, 0.22f, White), (978, 30, 0.38f, Pink), (1036, 46, 0.28f, Sky),
        (1098, 60, 0.22f, White), (1152, 34, 0.34f, Coral),
    ];

    /// <summary>The scalloped edge of a shop's awning.</summary>
    public static readonly DrawnSprite Awning = Sketch.Sprite(
        pen =>
        {
            const float width = 100 * AwningAspect / Scallops;
            // The shadows all come before the colours, so none darkens a neighbour. They reach
            // down to 20 + 80 = 100, 12 units below the coloured ovals.
            for (int i = 0; i < Scallops; i++) pen.In(Ink.WithAlpha(22)).Oval((i + 0.5f) * width, 20, width / 2, 80);
            // The extra unit of radius makes neighbours overlap, which leaves no gap at the seams.
            for (int i = 0; i < Scallops; i++) pen.In(Stripes[(i + 5) % Stripes.Length]).Oval((i + 0.5f) * width, 8, width / 2 + 1, 80);
        },
        AwningAspect);

    /// <summary>Low hills with flowers. Below 45 % of its height it is opaque from side to side.</summary>
    public static readonly DrawnSprite Meadow = Sketch.Sprite(
        pen =>
        {
            // The dips of this curve go down to y = 44, which is what keeps the strip opaque from
            // 45 down; a deeper dip would break that.
            pen.In(FarHill).Fill("M0 36 Q100 14 200 34 T400 34 T600 34 T800 34 T1000 34 T1200 34 V100 H0 Z", 0);
            pen.In(NearHill).Fill("M0 62 Q150 84 300 62 T600 62 T900 62 T1200 62 V100 H0 Z", 0);
            foreach (var (x, y, size, petals) in Flowers) pen.Place(flower => Flower(flower, petals), x, y, size);
        },
        MeadowAspect);

    private static void Flower(Sketch pen, SKColor petals)
    {
        pen.In(Green).Line("M50 60 Q44 110 50 160", 9).Fill("M49 138 Q58 104 86 106 Q82 138 49 138 Z", 1);
        // The petals end 6 units short of the centre (50 - 23 - 21), and the yellow dot, drawn
        // last, covers that hole.
        for (int i = 0; i < 5; i++) pen.In(petals).Place(petal => petal.Dot(50, 23, 21), turn: i * 72);
        pen.In(Yellow).Dot(50, 50, 16);
    }
}
