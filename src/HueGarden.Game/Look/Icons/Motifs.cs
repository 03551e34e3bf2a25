/*
 * Gives the icons and effects' sprites their common outlines as plain methods, which can be passed
 * to Sketch.Sprite or to Place. None sets a colour, so each follows the pen it is given, even an
 * erasing one.
 */
namespace HueGarden.Game.Look;

/// <summary>Shapes that several icons share, each filling a 100 × 100 canvas in the pen's colour.</summary>
internal static class Motifs
{
    /// <summary>
    /// Points right; the other directions in Icons are turns of this one.
    /// </summary>
    public static void Arrow(Sketch pen) => pen.Fill("M85 50 L53 19 V39 H16 V61 H53 V81 Z", 6);

    public static void Drop(Sketch pen) =>
        pen.Fill("M50 12 C60 27 77 42 77 60 C77 76 65 87 50 87 C35 87 23 76 23 60 C23 42 40 27 50 12 Z");

    public static void Heart(Sketch pen) =>
        pen.Fill("M50 83 C30 69 13 56 13 39 C13 17 41 12 50 33 C59 12 87 17 87 39 C87 56 70 69 50 83 Z");

    public static void Star(Sketch pen) =>
        pen.Fill("M50 15 L61.5 37 L86 41 L68.5 59 L72.5 84 L50 72.5 L27.5 84 L31.5 59 L14 41 L38.5 37 Z", 6);

    public static void Sparkle(Sketch pen) => pen.Fill("M50 11 Q56 44 89 50 Q56 56 50 89 Q44 56 11 50 Q44 44 50 11 Z");

    /// <summary>
    /// The lens is centred on (43, 43), where the zoom icons put their signs.
    /// </summary>
    public static void Magnifier(Sketch pen) => pen.Arc(43, 43, 28, 0, 360, 10).Line("M66 66 L83 83", 15);

    /// <summary>
    /// The erasing clears whatever already lies under the opening, so a frame has to be placed
    /// before its contents. It leaves a border of 8 units.
    /// </summary>
    public static void Frame(Sketch pen) => pen.Box(8, 14, 84, 72, 16).Cut.Box(16, 22, 68, 56, 9);
}
