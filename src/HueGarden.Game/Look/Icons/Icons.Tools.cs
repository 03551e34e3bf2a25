/*
 * Draws the painting tools as white shapes with holes, largely by placing shared motifs at other
 * sizes and angles. Place gives back the pen it was called on, so a colour or eraser chosen inside
 * a motif ends with that motif.
 */
namespace HueGarden.Game.Look;

// The painter's tools.
public static partial class Icons
{
    /// <summary>
    /// The bar runs from 31 to 55, so it is centred on the lens at x = 43; ZoomIn adds the upright
    /// stroke around the same point.
    /// </summary>
    public static readonly Sprite ZoomOut = Sketch.Sprite(pen => pen.Place(Motifs.Magnifier).Line("M31 43 H55", 9));

    public static readonly Sprite ZoomIn = Sketch.Sprite(pen => pen.Place(Motifs.Magnifier).Line("M31 43 H55 M43 31 V55", 9));

    public static readonly Sprite Brush = Sketch.Sprite(pen => pen
        .Fill("M45 47 Q60 27 77 15 C84 10 90 16 85 23 Q73 40 53 55 Z", 5)
        .Fill("M13 84 C23 78 17 60 33 59 C43 59 48 70 42 78 C36 87 23 88 13 84 Z"));

    /// <summary>
    /// Drawn upright because its edges are then plain numbers. The turn of 45 degrees clockwise
    /// carries the point from (50, 96) to about (17.5, 82.5), at the lower left.
    /// </summary>
    public static readonly Sprite Pencil = Sketch.Sprite(pen => pen.Place(
        upright => upright.Box(35, 1, 30, 30, 11).Fill("M39 24 H61 V74 L50 96 L39 74 Z").Cut.Line("M30 23 H70 M30 72 H70", 5),
        turn: 45));

    public static readonly Sprite Palette = Sketch.Sprite(pen => pen
        .Fill("M50 10 C74 10 92 26 92 46 C92 60 82 66 71 66 C62 66 57 69 60 77 C63 85 58 90 49 90 C26 90 8 72 8 50 C8 28 26 10 50 10 Z", 0)
        .Cut.Dot(27, 56, 7.5f).Dot(33, 34, 7.5f).Dot(55, 27, 7.5f).Dot(73, 43, 7.5f));

    /// <summary>
    /// The erased arc runs from 105 to 170 degrees, from just past the bottom almost to the left,
    /// as a highlight that lets the backdrop through.
    /// </summary>
    public static readonly Sprite Drop = Sketch.Sprite(pen => pen.Place(Motifs.Drop).Cut.Arc(50, 60, 18, 105, 65, 7));

    public static readonly Sprite Tray = Sketch.Sprite(pen => pen
        .Place(Motifs.Drop, 50, 29, 0.54f).Place(Motifs.Drop, 26, 68, 0.54f).Place(Motifs.Drop, 74, 68, 0.54f));

    /// <summary>
    /// Frame erases its own middle but the pen here still paints, so the sun and hills appear as
    /// solid shapes in the opening.
    /// </summary>
    public static readonly Sprite Background = Sketch.Sprite(pen => pen
        .Place(Motifs.Frame).Dot(67, 38, 8.5f).Fill("M14 66 Q34 34 54 62 Q68 50 86 66 L82 80 H18 Z", 0));

    /// <summary>
    /// The shaft rises at 45 degrees, and the star is turned by the same angle so that its top
    /// point carries on the shaft's line.
    /// </summary>
    public static readonly Sprite Wand = Sketch.Sprite(pen => pen
        .Line("M16 84 L52 48", 12).Place(Motifs.Star, 63, 36, 0.66f, 45)
        .Place(Motifs.Sparkle, 22, 27, 0.3f).Place(Motifs.Sparkle, 75, 78, 0.26f));
}
