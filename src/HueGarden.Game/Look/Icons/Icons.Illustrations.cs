/*
 * Composes the coloured drawings from pen chains and small private motifs, which run when a sprite
 * is first drawn. Later marks cover earlier ones, so the order of a chain is also its depth. A
 * motif gets a copy of the pen: it can paint in the caller's colour or switch to others, and the
 * caller's own colour stays as it was.
 */
using SkiaSharp;
using static HueGarden.Game.Look.Crayons;

namespace HueGarden.Game.Look;

// Drawings in full colour, shown without a tint.
public static partial class Icons
{
    /// <summary>
    /// Used twice, for the white fill and for the ink line over it, so both keep the same edge. The
    /// pointing finger's curve peaks at y = 8.25, and half the line's width of 4 brings the tip to
    /// about 6; moving these points moves the fingertip that Hand promises.
    /// </summary>
    private const string HandOutline =
        "M31 58 V15 C31 6 45 6 45 15 V38 C46 31 58 32 58 41 C60 35 71 36 71 45 C74 40 83 42 83 51 V64 " +
        "C83 74 78 79 76 85 H39 C31 78 22 68 15 58 C10 50 19 43 25 50 Z";

    /// <summary>A pointing hand whose fingertip is at (38, 6) of its 100 × 100.</summary>
    public static readonly Sprite Hand = Sketch.Sprite(pen => pen
        .Fill(HandOutline, 0).In(Ink).Line(HandOutline, 4).Line("M45 38 V50 M58 41 V52 M71 45 V54 M31 58 V62", 3.5f)
        .Box(34, 81, 47, 17, 7).In(Violet).Box(38, 85, 39, 9, 3.5f));

    public static readonly Sprite ColourOn = Sketch.Sprite(pen => ThreeDots(pen, Coral, Yellow, Blue));

    /// <summary>
    /// The same drawing as ColourOn in three different greys, so the dots stay in place when one
    /// icon is swapped for the other.
    /// </summary>
    public static readonly Sprite ColourOff = Sketch.Sprite(pen => ThreeDots(pen, Grey(150), Grey(200), Grey(110)));

    /// <summary>The emblem's flower growing under a rainbow.</summary>
    public static readonly Sprite Welcome = Sketch.Sprite(pen => pen
        .In(Coral).Arc(50, 54, 42, 180, 180, 6).In(Yellow).Arc(50, 54, 36.5f, 180, 180, 6).In(Sky).Arc(50, 54, 31, 180, 180, 6)
        .In(Mist).Place(Cloud, 15, 56, 0.3f).Place(Cloud, 85, 56, 0.3f)
        .In(Green).Line("M50 70 Q48 80 50 90", 4)
        .Fill("M51 85 Q56 74 70 76 Q65 86 51 85 Z M48 86 Q43 76 31 78 Q35 87 48 86 Z", 1)
        .Fill("M24 96 Q50 86 76 96 Z", 2.5f)
        .Place(Logo.Flower, 50, 52, 0.5f, -6));

    /// <summary>A fan of fresh picture cards.</summary>
    public static readonly Sprite NewPictures = Sketch.Sprite(pen => pen
        .In(Pink).Place(Card, 31, 57, 0.58f, -20).In(Teal).Place(Card, 69, 57, 0.58f, 20)
        .In(White).Place(Motifs.Heart, 19, 58, 0.14f, -20).Place(Motifs.Star, 81, 58, 0.15f, 20)
        .In(Violet).Place(LandscapeCard, 50, 55, 0.68f)
        .In(Amber).Place(Motifs.Sparkle, 83, 16, 0.22f).Place(Motifs.Sparkle, 68, 8, 0.1f)
        .In(Coral).Place(Motifs.Sparkle, 17, 19, 0.15f));

    /// <summary>
    /// Each lower dot first erases a disc of radius 27 and then paints one of 24, which leaves a
    /// clear gap of 3 units where it overlaps its neighbours. In also ends the erasing, since it
    /// makes a pen with the normal blend.
    /// </summary>
    private static void ThreeDots(Sketch pen, SKColor top, SKColor left, SKColor right) => pen
        .In(top).Dot(50, 33, 24)
        .Cut.Dot(31, 65, 27).In(left).Dot(31, 65, 24)
        .Cut.Dot(69, 65, 27).In(right).Dot(69, 65, 24);

    private static void Cloud(Sketch pen) => pen.Box(2, 44, 96, 36, 18).Dot(38, 44, 24).Dot(66, 48, 18);

    /// <summary>
    /// Centred on (50, 50), so Place tilts a card about its own middle.
    /// </summary>
    private static void Card(Sketch pen) => pen.Box(14, 4, 72, 92, 12);

    /// <summary>
    /// Card is painted in the caller's colour and the sky lies 6 units inside it, so that colour
    /// remains as the border.
    /// </summary>
    private static void LandscapeCard(Sketch pen) => pen
        .Place(Card).In(Sky).Box(20, 10, 60, 80, 7).In(Yellow).Dot(62, 30, 11).In(White).Place(Cloud, 37, 38, 0.25f)
        .In(Green).Fill("M20 68 Q48 52 80 70 V83 Q80 90 73 90 H27 Q20 90 20 83 Z", 0)
        .In(White).Line("M47 68 V80", 6).In(Coral).Fill("M35 68 C35 51 59 51 59 68 Z", 1.5f)
        .In(White).Dot(40, 64, 2).Dot(46, 59, 2.4f).Dot(53, 64.5f, 2.2f);
}
