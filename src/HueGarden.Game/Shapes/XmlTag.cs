namespace HueGarden.Game.Shapes;

/// <summary>
/// One tag of the plain markup that drawing tools write, as slices of the text. This is not general XML:
/// the first '>' always ends a tag, only double quotes delimit values, and there are no entities.
/// </summary>
public readonly ref struct XmlTag
{
    private readonly ReadOnlySpan<char> attributeText;

    private XmlTag(ReadOnlySpan<char> piece, bool isEnd)
    {
        int nameLength = 0;
        while (nameLength < piece.Length && !char.IsWhiteSpace(piece[nameLength]))
            nameLength++;
        Name = piece[..nameLength];
        attributeText = isEnd ? default : piece[nameLength..];
        Opens = !isEnd;
        Closes = isEnd || Attributes.EndInSlash();
    }

    public ReadOnlySpan<char> Name { get; }

    /// <summary>True for a start tag and a self-closing tag.</summary>
    public bool Opens { get; }

    /// <summary>True for an end tag and a self-closing tag.</summary>
    public bool Closes { get; }

    public XmlAttributes Attributes => new(attributeText);

    /// <summary>Takes the next element tag off the front of the text, passing over content, comments and declarations.</summary>
    public static bool TryRead(scoped ref ReadOnlySpan<char> text, out XmlTag tag)
    {
        while (text.IndexOf('<') is >= 0 and int open && text[open..].IndexOf('>') is > 0 and int length)
        {
            var piece = text.Slice(open + 1, length - 1).TrimStart();
            text = text[(open + length + 1)..];
            bool isEnd = piece.StartsWith('/');
            if (isEnd)
                piece = piece[1..];
            if (piece is [not ('?' or '!'), ..])
            {
                tag = new XmlTag(piece, isEnd);
                return true;
            }
        }
        tag = default;
        return false;
    }
}
