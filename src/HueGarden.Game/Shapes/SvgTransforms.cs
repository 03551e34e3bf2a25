namespace HueGarden.Game.Shapes;

/// <summary>Reads transform lists. Only matrix, translate and scale have an effect.</summary>
internal static class SvgTransforms
{
    /// <summary>The transform that applies the list, from right to left, and then <paramref name="xform"/>.</summary>
    public static Matrix3x2 SvgParseTransform(ReadOnlySpan<char> text, Matrix3x2 xform)
    {
        Span<float> args = stackalloc float[6];
        while (!text.IsEmpty)
        {
            if (text.StartsWith("matrix"))
            {
                if (ParseTransformArgs(ref text, args) == 6)
                    xform = new Matrix3x2(args[0], args[1], args[2], args[3], args[4], args[5]) * xform;
            }
            else if (text.StartsWith("translate"))
            {
                ParseTransformArgs(ref text, args);
                xform = Matrix3x2.CreateTranslation(args[0], args[1]) * xform;
            }
            else if (text.StartsWith("scale"))
            {
                int count = ParseTransformArgs(ref text, args);
                xform = Matrix3x2.CreateScale(args[0], count == 1 ? args[0] : args[1]) * xform;
            }
            else
            {
                text = text[1..];
            }
        }
        return xform;
    }

    /// <summary>Takes the next bracket off the text and returns how many of its numbers fitted; the other arguments are 0.</summary>
    private static int ParseTransformArgs(ref ReadOnlySpan<char> text, scoped Span<float> args)
    {
        int open = text.IndexOf('(');
        text = open < 0 ? default : text[open..];
        int close = text.IndexOf(')');
        var inside = close < 0 ? text : text[..close];
        text = text[inside.Length..];

        args.Clear();
        int count = 0;
        for (int at = 0; at < inside.Length && count < args.Length;)
        {
            if (SvgNumbers.IsNumberCharacter(inside[at]))
                args[count++] = SvgNumbers.ReadLeading(inside, ref at);
            else
                at++;
        }
        return count;
    }
}
