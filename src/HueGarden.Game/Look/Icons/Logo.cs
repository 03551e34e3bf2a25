/*
 * Draws the emblem and the name with the same pen as the icons and offers them as three sprites.
 * Flower and Word both work around the point (50, 50), so Place can set either anywhere at any
 * scale; for a word, the position given is the middle of its baseline. The letters are outlines
 * from the bundled bold font, filled as shapes so that each can have its own colour and tilt.
 */
using SkiaSharp;
using static HueGarden.Game.Look.Crayons;

namespace HueGarden.Game.Look;

/// <summary>The game's emblem, a smiling flower with paint drops for petals, alone and with its name.</summary>
public static class Logo
{
    private const float LetterSize = 100;
    /// <summary>
    /// Fill grows a letter by this much on all sides, so two neighbours come 5.2 units closer, of
    /// which LetterGap gives back 2.5.
    /// </summary>
    private const float LetterPlumpness = 2.6f;
    private const float LetterGap = 2.5f;
    private const float BounceHeight = 3;
    private const float BounceDegrees = 4;

    private static readonly SKColor[] Petals = [Coral, Orange, Amber, Green, Teal, Blue, Violet, Berry];
    /// <summary>
    /// Word takes one colour for each glyph by index, so an array shorter than its word would
    /// throw.
    /// </summary>
    private static readonly SKColor[] HueLetters = [Coral, Orange, Amber];
    private static readonly SKColor[] GardenLetters = [Green, Teal, Blue, Violet, Berry, Coral];

    /// <summary>The emblem alone.</summary>
    public static readonly DrawnSprite Mark = Sketch.Sprite(Flower);

    /// <summary>The emblem above the name, in a square.</summary>
    public static readonly DrawnSprite Full = Sketch.Sprite(pen => pen
        .Place(Flower, 50, 27.5f, 0.54f)
        .Place(word => Word(word, "Hue", HueLetters), 50, 74, 0.23f)
        .Place(word => Word(word, "Garden", GardenLetters), 50, 95, 0.23f));

    /// <summary>The emblem beside the name, 4.2 times as wide as it is high.</summary>
    public static readonly DrawnSprite Wordmark = Sketch.Sprite(
        pen => pen
            .Place(Flower, scale: 0.96f)
            .Place(word => Word(word, "Hue", HueLetters), 157, 69, 0.53f)
            .Place(word => Word(word, "Garden", GardenLetters), 317, 69, 0.53f),
        aspect: 4.2f);

    /// <summary>
    /// Also placed by Icons.Welcome, so a change here alters that picture as well.
    /// </summary>
    internal static void Flower(Sketch pen)
    {
        // The petals share the circle evenly: eight of them stand 45 degrees apart, clockwise from
        // the first at the top.
        for (var i = 0; i < Petals.Length; i++)
            pen.In(Petals[i]).Place(Petal, turn: 360f * i / Petals.Length);
        // The face comes after the petals to cover their pointed roots, which reach in to 10 units
        // from the centre. Yellow at 21 over white at 23 leaves a white rim of 2.
        pen.In(White).Dot(50, 50, 23).In(Yellow).Dot(50, 50, 21)
            .In(Pink).Oval(37, 55, 4.2f, 3.2f).Oval(63, 55, 4.2f, 3.2f)
            .In(Ink).Oval(42, 46.5f, 2.8f, 3.6f).Oval(58, 46.5f, 2.8f, 3.6f)
            .Fill("M44 55 Q50 56.5 56 55 C55 64 45 64 44 55 Z", 0.8f)
            .In(Coral).Oval(50, 60.2f, 3, 1.7f)
            .In(White).Dot(43, 45.2f, 1.1f).Dot(59, 45.2f, 1.1f);
    }

    private static void Petal(Sketch pen) => pen
        .Fill("M50 40 C46 32 37.5 25 37.5 15 C37.5 7.5 43 2 50 2 C57 2 62.5 7.5 62.5 15 C62.5 25 54 32 50 40 Z", 0)
        .In(White.WithAlpha(150)).Arc(50, 14.5f, 8, 195, 55, 2.6f);

    /// <summary>Writes a word centred on x = 50 with its baseline at y = 50, its letters hopping by turns.</summary>
    private static void Word(Sketch pen, string word, SKColor[] colours)
    {
        // Linear metrics without hinting keep widths and outlines free of pixel rounding, which
        // matters as the word is scaled afterwards.
        using var font = new SKFont(Fonts.Bold, LetterSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var glyphs = font.GetGlyphs(word);
        var widths = font.GetGlyphWidths(glyphs);
        // There is one gap fewer than there are glyphs. Widths of 60, 50 and 50 with two gaps make
        // 165, so the word would start at -32.5 and end at 132.5.
        var left = 50 - (widths.Sum() + LetterGap * (glyphs.Length - 1)) / 2;
        for (var i = 0; i < glyphs.Length; i++)
        {
            // As y points down, -1 lifts the even letters and tilts them anticlockwise, while the
            // odd ones sink and tilt clockwise.
            var hop = i % 2 == 0 ? -1 : 1;
            using var outline = font.GetGlyphPath(glyphs[i]);
            // Restored after each letter, because left is measured from the word's own origin and
            // the moves and tilts would otherwise add up.
            pen.Canvas.Save();
            pen.Canvas.Translate(left, 50 + hop * BounceHeight);
            // The pivot is half the letter's width along and 25 units above the baseline, so a
            // letter rocks about its body and not its lower left corner.
            pen.Canvas.RotateDegrees(hop * BounceDegrees, widths[i] / 2, -LetterSize / 4);
            pen.In(colours[i]).Fill(outline, LetterPlumpness);
            pen.Canvas.Restore();
            left += widths[i] + LetterGap;
        }
    }
}
