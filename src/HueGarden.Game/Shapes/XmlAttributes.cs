/*
 * Splits a tag's text into name and value slices. MoveNext cuts one attribute off the front of
 * rest on each call, using TakeUpToQuote twice. GetEnumerator and EndInSlash each work on a copy
 * of the struct, so looking for the slash does not move a walk.
 */
namespace HueGarden.Game.Shapes;

public readonly ref struct XmlNameValue(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
{
    public ReadOnlySpan<char> Name { get; } = name;
    public ReadOnlySpan<char> Value { get; } = value;
}

/// <summary>Walks the attributes of one tag in document order.</summary>
public ref struct XmlAttributes(ReadOnlySpan<char> text)
{
    private const int MaxPairs = 127;

    private ReadOnlySpan<char> rest = text;
    private int count;
    private bool reachedSlash;

    public XmlNameValue Current { get; private set; }

    public readonly XmlAttributes GetEnumerator() => this;

    public bool MoveNext()
    {
        rest = rest.TrimStart();
        if (rest.IsEmpty || count == MaxPairs)
            return false;
        // A slash inside a quoted value is not met here, since MoveNext takes the value whole.
        reachedSlash = rest[0] == '/';
        if (reachedSlash)
            return false;

        int nameLength = 0;
        while (nameLength < rest.Length && rest[nameLength] != '=' && !char.IsWhiteSpace(rest[nameLength]))
            nameLength++;
        var name = rest[..nameLength];
        rest = rest[nameLength..];
        // For fill="red" this call drops the = and the opening quote, and the next one takes red
        // and the closing quote.
        TakeUpToQuote();
        Current = new XmlNameValue(name, TakeUpToQuote());
        count++;
        return true;
    }

    /// <summary>Whether a '/' stands where the next attribute would, which makes the tag self-closing.</summary>
    internal readonly bool EndInSlash()
    {
        var walker = this;
        while (walker.MoveNext())
        {
        }
        return walker.reachedSlash;
    }

    private ReadOnlySpan<char> TakeUpToQuote()
    {
        // Without a quote the remainder is taken whole, which empties rest and ends the walk.
        int quote = rest.IndexOf('"');
        var taken = quote < 0 ? rest : rest[..quote];
        rest = quote < 0 ? default : rest[(quote + 1)..];
        return taken;
    }
}
