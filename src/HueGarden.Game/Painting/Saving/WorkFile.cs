namespace HueGarden.Game.Painting;

/// <summary>
/// The file of a saved painting: little-endian, without a header. Every value is a presence byte and then, if that is 1, a body.
/// <list type="bullet">
/// <item>Text: its UTF-8 length in base 128, then the bytes.</item>
/// <item>List: a count, then the values. An array has its rank, always 1, before that.</item>
/// <item>Record: a count of fields, a name and a value for each, then the same for properties, of which there are none.</item>
/// <item>Colour and vector: a block of named floats. The block and each float in it lie between an opening and a closing
/// tag, and carry the file offset of their closing tag.</item>
/// </list>
/// </summary>
public static partial class WorkFile
{
    private const byte PropertyStart = 0x64;
    private const byte PropertyEnd = 0x65;
    private const byte BlockStart = 0x66;
    private const byte BlockEnd = 0x67;
    private const int ArrayRank = 1;

    // Names in the file. They stay as they are when a field is renamed.
    private const string SvgField = "SVGData";
    private const string ObjectsField = "list";
    private const string OrderField = "order";
    private const string ThumbnailField = "picname";
    private const string TopColorField = "BGColorTop";
    private const string BottomColorField = "BGColorBottom";
    private const string HistoryField = "hitpointHistory";
    private const string ColorField = "color";

    /// <summary>The floats of a block have names of one letter each.</summary>
    private static ReadOnlySpan<byte> ColorLetters => "rgba"u8;

    private static ReadOnlySpan<byte> VectorLetters => "xyz"u8;

    public static byte[] ToBytes(RevealBase.PaintObjectsContainer work)
    {
        using var stream = new MemoryStream();
        using var writer = new Writer(stream);
        writer.WriteWork(work);
        return stream.ToArray();
    }

    /// <summary>
    /// A value that the file marks as absent keeps its field's default. Every number in the result is finite, and every
    /// entry of its order names one of its objects.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is cut off or mangled.</exception>
    public static RevealBase.PaintObjectsContainer FromBytes(ReadOnlySpan<byte> bytes) => new Reader(bytes).ReadWork();
}
