/*
 * Splits tagged text into runs of one style each. Parse walks over the tags that the pattern
 * finds, emits the text before each in the current style, and keeps the enclosing styles on a
 * stack. For example, "a<color=red>b</color>c" gives three runs, of which only the middle one has
 * a colour.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace HueGarden.Engine;

/// <summary>A stretch of text in one style. Without a colour of its own it takes its label's.</summary>
public readonly record struct TextRun(string Text, Color? Color, float Scale, bool Waves);

/// <summary>Reads the tags &lt;color=name&gt;, &lt;size=factor&gt; and &lt;anim=wave&gt;. Anything else is plain text.</summary>
public static partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["black"] = Color.Hex(0x323232),
        ["green"] = Color.Hex(0x2F9266),
        ["red"] = Color.Hex(0xE8454F),
    };

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var outer = new Stack<TextRun>();
        var style = new TextRun("", null, 1, false);
        int position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Add(text[position..tag.Index]);
            position = tag.Index + tag.Length;
            if (tag.Groups["name"].Success)
            {
                outer.Push(style);
                style = Open(style, tag.Groups["name"].Value, tag.Groups["value"].Value);
            }
            else if (outer.Count > 0)
            {
                // A closing tag ends the latest open one, whatever its name. With nothing open it
                // changes no style, but is still left out of the text.
                style = outer.Pop();
            }
        }
        Add(text[position..]);
        return runs;

        void Add(string piece)
        {
            // Tags that touch each other, or the ends of the text, leave empty pieces, which make
            // no run.
            if (piece.Length > 0) runs.Add(style with { Text = piece });
        }
    }

    /// <summary>
    /// An unknown colour or a size out of range keeps the style, yet its tag is still pushed, so
    /// its closing tag finds a partner. Sizes replace each other and do not multiply: 1.5 inside 2
    /// gives 1.5.
    /// </summary>
    private static TextRun Open(TextRun style, string name, string value) => name switch
    {
        "color" when NamedColors.TryGetValue(value, out var color) => style with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float scale) && scale is > 0 and < 10 => style with { Scale = scale },
        "anim" => style with { Waves = value == "wave" },
        _ => style,
    };

    [GeneratedRegex("<(?<name>color|size|anim)=(?<value>[^<>]*)>|</(color|size|anim)>")]
    private static partial Regex Tag();
}
