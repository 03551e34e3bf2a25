using System.Buffers;
using System.Globalization;

namespace HueGarden.Game.Shapes;

/// <summary>Reads numbers, the same in every locale. What cannot be read counts as 0.</summary>
internal static class SvgNumbers
{
    // A double holds this many decimal digits exactly, so one division by a power of ten rounds correctly.
    private const int ExactDigits = 15;

    private static readonly SearchValues<char> AttributeCharacters = SearchValues.Create("0123456789+-.eE, \t\r\n");

    private static ReadOnlySpan<double> PowersOfTen => [1, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11, 1e12, 1e13, 1e14, 1e15];

    public static bool IsNumberCharacter(char c) => char.IsAsciiDigit(c) || c is '+' or '-' or '.' or 'e' or 'E';

    /// <summary>An attribute that is one number as a whole: "1,000" is 1000, but "10px", "10," and "NaN" are 0.</summary>
    public static float ParseFloat(ReadOnlySpan<char> text) =>
        !text.ContainsAnyExcept(AttributeCharacters)
        && CommasLeadToDigits(text)
        && double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out double value)
            ? (float)value
            : 0;

    /// <summary>Moves past white space and commas; false at the end of the text.</summary>
    public static bool SkipSeparators(ReadOnlySpan<char> text, ref int at)
    {
        while (at < text.Length && (text[at] == ',' || char.IsWhiteSpace(text[at])))
            at++;
        return at < text.Length;
    }

    /// <summary>Reads one item of path data or a point list, which must start at a number character. "1e" and "+-3" count 0.</summary>
    public static float ReadItem(ReadOnlySpan<char> text, ref int at)
    {
        float value = ReadLeading(text, ref at);
        return text[at - 1] is 'e' or 'E' ? 0 : value;
    }

    /// <summary>
    /// Reads the number that starts at a number character and moves past it, and past a dangling 'e'.
    /// A sign or a second '.' starts the next number: "10-20" and "0.5.5" are two each, "1e-5" is one.
    /// </summary>
    public static float ReadLeading(ReadOnlySpan<char> text, ref int at)
    {
        int start = at;
        while (at < text.Length && text[at] is '+' or '-')
            at++;
        int signs = at - start;

        long mantissa = 0;
        int digits = ReadDigits(text, ref at, ref mantissa);
        int decimals = 0;
        if (at < text.Length && text[at] == '.')
        {
            at++;
            decimals = ReadDigits(text, ref at, ref mantissa);
            digits += decimals;
        }

        int end = at;
        bool hasExponent = SkipExponent(text, ref at);
        if (digits == 0 || signs > 1)
            return 0;
        if (hasExponent || digits > ExactDigits)
            return (float)double.Parse(text[start..(hasExponent ? at : end)], NumberStyles.Float, CultureInfo.InvariantCulture);
        return (float)((text[start] == '-' ? -mantissa : mantissa) / PowersOfTen[decimals]);
    }

    // The base library also takes commas after the last digit of the integer part.
    private static bool CommasLeadToDigits(ReadOnlySpan<char> text) =>
        text.LastIndexOf(',') is var comma && (comma < 0 || text[comma..] is [_, >= '0' and <= '9', ..]);

    private static int ReadDigits(ReadOnlySpan<char> text, ref int at, ref long mantissa)
    {
        int start = at;
        for (; at < text.Length && char.IsAsciiDigit(text[at]); at++)
            mantissa = unchecked(mantissa * 10 + (text[at] - '0'));
        return at - start;
    }

    private static bool SkipExponent(ReadOnlySpan<char> text, ref int at)
    {
        if (at == text.Length || text[at] is not ('e' or 'E'))
            return false;
        at++;
        int end = at < text.Length && text[at] is '+' or '-' ? at + 1 : at;
        long ignored = 0;
        if (ReadDigits(text, ref end, ref ignored) == 0)
            return false;
        at = end;
        return true;
    }
}
