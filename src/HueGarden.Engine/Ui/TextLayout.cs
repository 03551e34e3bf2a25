using System.Text.RegularExpressions;
using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>Styled text broken into lines, ready to draw. Its origin is the top left corner, y down.</summary>
internal sealed partial class TextLayout : IDisposable
{
    private const float LineHeight = 1.28f;
    private const float Baseline = 0.98f;

    private readonly SKFont font;
    private readonly float fontSize;
    private readonly float width;
    private readonly float alignment;
    private readonly List<(TextRun Run, float Width)> line = [];

    /// <param name="alignment">0 for left, 0.5 for centred, 1 for right.</param>
    public TextLayout(List<TextRun> runs, SKTypeface typeface, float fontSize, float width, float alignment)
    {
        (this.fontSize, this.width, this.alignment) = (fontSize, width, alignment);
        font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };
        foreach (var run in runs)
            foreach (Match word in Words().Matches(run.Text))
                AddWord(run with { Text = word.Value });
        if (line.Count > 0) EndLine();
    }

    public List<(SKTextBlob Blob, Vector2 Origin, TextRun Style)> Pieces { get; } = [];

    /// <summary>The width of the widest line and the height down to the last one that has any text.</summary>
    public Vector2 Size { get; private set; }

    private float NextLineTop { get; set; }

    public void Dispose()
    {
        Pieces.ForEach(piece => piece.Blob.Dispose());
        font.Dispose();
    }

    [GeneratedRegex(@"\n|[^\S\n\u00A0]+|[\S\u00A0]+")]
    private static partial Regex Words();

    private static bool IsBlank(TextRun word) => string.IsNullOrWhiteSpace(word.Text);

    private void AddWord(TextRun word)
    {
        if (word.Text == "\n")
        {
            EndLine();
            return;
        }
        float wordWidth = Measure(word.Text, word.Scale);
        if (!IsBlank(word) && line.Sum(item => item.Width) + wordWidth > width) BreakAtLastBlank();
        line.Add((word, wordWidth));
    }

    // A word that changes its style on the way comes in pieces, which move to the next line together.
    private void BreakAtLastBlank()
    {
        int wordStart = line.FindLastIndex(item => IsBlank(item.Run)) + 1;
        if (wordStart == 0) return;
        var begun = line[wordStart..];
        line.RemoveRange(wordStart, begun.Count);
        EndLine();
        line.AddRange(begun);
    }

    private void EndLine()
    {
        while (line.Count > 0 && IsBlank(line[^1].Run)) line.RemoveAt(line.Count - 1);
        float lineWidth = line.Sum(item => item.Width);
        float size = fontSize * (line.Count > 0 ? line.Max(item => item.Run.Scale) : 1);
        var pen = new Vector2((width - lineWidth) * alignment, NextLineTop + size * Baseline);
        foreach (var (word, _) in line)
        {
            // Waving letters move one by one.
            foreach (string text in word.Waves ? word.Text.EnumerateRunes().Select(rune => rune.ToString()) : [word.Text])
            {
                float advance = Measure(text, word.Scale);
                if (!IsBlank(word) && SKTextBlob.Create(text, font) is { } blob) Pieces.Add((blob, pen, word));
                pen.X += advance;
            }
        }
        NextLineTop += size * LineHeight;
        if (line.Count > 0) Size = new Vector2(MathF.Max(Size.X, lineWidth), NextLineTop);
        line.Clear();
    }

    private float Measure(string text, float scale)
    {
        font.Size = fontSize * scale;
        return font.MeasureText(text);
    }
}
