/*
 * Describes each icon as a chain of pen marks that Sketch.Sprite keeps and runs when the sprite is
 * first drawn. The pen starts white, which lets an image's colour tint the result. Inner details
 * are mostly erased with Cut, so the backdrop shows through them; Cut holds for the marks after it
 * until In picks a colour again. Shapes that recur come from Motifs through Place.
 */
using static HueGarden.Game.Look.Crayons;

namespace HueGarden.Game.Look;

/// <summary>The game's icons. All but the illustrations are white, to be tinted where they are shown.</summary>
public static partial class Icons
{
    public static readonly Sprite Back = Sketch.Sprite(pen => pen.Line("M82 50 H20 M46 22 L18 50 L46 78", 15));

    /// <summary>
    /// The doorway reaches down to y = 100, past the walls, so its lower round corners fall outside
    /// and only the arch at the top shows. Its radius of 10 is half its width, which makes that
    /// arch a half circle.
    /// </summary>
    public static readonly Sprite Home = Sketch.Sprite(pen => pen
        .Fill("M50 15 L86 48 H76 V83 H24 V48 H14 Z", 6).Cut.Box(40, 57, 20, 43, 10));

    public static readonly Sprite Close = Sketch.Sprite(pen => pen.Line("M23 23 L77 77 M77 23 L23 77", 15));

    public static readonly Sprite Check = Sketch.Sprite(pen => pen.Line("M17 53 L39 75 L83 26", 15));

    public static readonly Sprite Play = Sketch.Sprite(pen => pen.Fill("M31 20 L81 50 L31 80 Z", 9));

    /// <summary>
    /// The ring starts at the top and sweeps 275 degrees clockwise, leaving 85 degrees open at the
    /// upper left. The arrowhead sits on the start and points left into that opening.
    /// </summary>
    public static readonly Sprite Replay = Sketch.Sprite(pen => pen
        .Arc(50, 54, 30, -90, 275, 13).Fill("M51 11 V37 L32 24 Z"));

    public static readonly Sprite Menu = Sketch.Sprite(pen => pen.Line("M18 24 H82 M18 50 H82 M18 76 H82", 14));

    public static readonly Sprite ArrowRight = Sketch.Sprite(Motifs.Arrow);

    /// <summary>
    /// Turns are clockwise because y points down, so 90 sends the right-hand arrow down, 180 left
    /// and 270 up.
    /// </summary>
    public static readonly Sprite ArrowDown = Sketch.Sprite(pen => pen.Place(Motifs.Arrow, turn: 90));

    public static readonly Sprite ArrowLeft = Sketch.Sprite(pen => pen.Place(Motifs.Arrow, turn: 180));

    public static readonly Sprite ArrowUp = Sketch.Sprite(pen => pen.Place(Motifs.Arrow, turn: 270));

    public static readonly Sprite CheckboxOn = Sketch.Sprite(pen => pen
        .Box(11, 11, 78, 78, 22).Cut.Line("M31 51 L44 65 L70 36"));

    /// <summary>
    /// The hole begins 10 units inside the box and its radius is 10 smaller, 12 against 22, so the
    /// frame is equally thick around the corners. The outer box matches CheckboxOn, which keeps the
    /// size steady when the two are swapped.
    /// </summary>
    public static readonly Sprite CheckboxOff = Sketch.Sprite(pen => pen.Box(11, 11, 78, 78, 22).Cut.Box(21, 21, 58, 58, 12));

    /// <summary>
    /// The erased ring has radius 16 and width 8, so it clears from 12 to 20 and leaves a solid
    /// lens of radius 12 in the middle.
    /// </summary>
    public static readonly Sprite Camera = Sketch.Sprite(pen => pen
        .Box(8, 27, 84, 58, 15).Fill("M33 30 L39 19 H61 L67 30 Z", 5).Cut.Arc(50, 55, 16, 0, 360, 8).Dot(79, 40, 4));

    public static readonly Sprite Video = Sketch.Sprite(pen => pen
        .Box(7, 22, 62, 56, 15).Fill("M77 44 L89 34 V66 L77 56 Z").Cut.Fill("M32 40 L48 50 L32 60 Z", 3));

    public static readonly Sprite Share = Sketch.Sprite(pen => pen
        .Line("M71 24 L26 50 L71 76", 9).Dot(71, 24, 15).Dot(26, 50, 15).Dot(71, 76, 15));

    public static readonly Sprite Trash = Sketch.Sprite(pen => pen
        .Line("M19 25 H81").Box(37, 9, 26, 18, 7).Fill("M28 42 H72 L68 84 H32 Z", 6)
        .Cut.Line("M41 50 L42 76 M59 50 L58 76", 7));

    public static readonly Sprite Star = Sketch.Sprite(Motifs.Star);

    public static readonly Sprite Sparkle = Sketch.Sprite(Motifs.Sparkle);

    public static readonly Sprite Heart = Sketch.Sprite(Motifs.Heart);

    public static readonly Sprite Mail = Sketch.Sprite(pen => pen
        .Box(8, 19, 84, 62, 15).Cut.Line("M23 35 L44 53 Q50 58 56 53 L77 35", 8));

    public static readonly Sprite Book = Sketch.Sprite(pen => pen
        .Fill("M12 22 Q30 17 43 27 V81 Q30 72 12 76 Z M88 22 Q70 17 57 27 V81 Q70 72 88 76 Z")
        .Cut.Line("M20 38 Q28 37 35 41 M20 54 Q28 53 35 57 M80 38 Q72 37 65 41 M80 54 Q72 53 65 57", 6));

    /// <summary>
    /// The heart is painted as the fourth tile, whereas Gallery places it with the erasing pen and
    /// gets a heart-shaped hole.
    /// </summary>
    public static readonly Sprite Pictures = Sketch.Sprite(pen => pen
        .Box(11, 11, 35, 35, 11).Box(54, 11, 35, 35, 11).Box(11, 54, 35, 35, 11).Place(Motifs.Heart, 71.5f, 71.5f, 0.47f));

    public static readonly Sprite Gallery = Sketch.Sprite(pen => pen
        .Line("M35 66 L27 87 M65 66 L73 87 M50 12 V20", 10).Box(12, 17, 76, 55, 12).Cut.Place(Motifs.Heart, 50, 45, 0.44f));

    public static readonly Sprite Lock = Sketch.Sprite(pen => pen
        .Line("M33 46 V32 C33 9 67 9 67 32 V46", 10).Box(17, 41, 66, 49, 14).Cut.Dot(50, 61, 8).Line("M50 62 V75", 7));

    /// <summary>
    /// The slash is erased 21 wide and then painted 9 wide, which leaves a clear strip of 6 units
    /// on each side. Without it the white slash would vanish into the white cloud.
    /// </summary>
    public static readonly Sprite Offline = Sketch.Sprite(pen => pen
        .Dot(27, 58, 20).Dot(51, 45, 25).Dot(74, 59, 19).Box(27, 55, 47, 23, 0)
        .Cut.Line("M20 17 L82 85", 21).In(White).Line("M20 17 L82 85", 9));

    /// <summary>Its brightest dot leads when it turns clockwise.</summary>
    public static readonly Sprite Spinner = Sketch.Sprite(pen =>
    {
        // The alpha below falls by 27 a dot, so up to ten dots fit in a byte; an eleventh would
        // need -15 and wrap round to a bright value.
        const int dots = 8;
        for (var i = 0; i < dots; i++)
        {
            var radius = 10 - 0.6f * i;
            // Each dot sits 45 degrees anticlockwise of the one before, so the fainter ones trail
            // when the icon turns clockwise. From first to last the radius falls from 10 to 5.8
            // and the alpha from 255 to 66.
            pen.In(White.WithAlpha((byte)(255 - 27 * i))).Place(dot => dot.Dot(50, 18, radius), turn: -360f * i / dots);
        }
    });
}
