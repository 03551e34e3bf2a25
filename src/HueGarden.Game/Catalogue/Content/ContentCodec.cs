using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace HueGarden.Game.Catalogue;

/// <summary>
/// The wrapping of content files: Base64 around AES for the game data and around zlib for picture packs.
/// Whatever cannot be unwrapped is reported as an <see cref="InvalidDataException"/>.
/// </summary>
public static class ContentCodec
{
    public const string GameDataName = "gamedata.dat";

    /// <summary>The one sheet of every content document.</summary>
    public const string SheetName = "Final Values";

    /// <summary>Ends the document inside the wrapping, so it can stand nowhere in it.</summary>
    public const string EndMarker = "***";

    /// <summary>The most that a download or an inflated pack may hold.</summary>
    public const int MaxContentBytes = 256 << 20;

    private const int BlockBytes = 16;

    /// <summary>The table document in a content file's text. The file's name decides the wrapping.</summary>
    public static string Unwrap(string name, string fileText, string key) =>
        name == GameDataName ? UnwrapGameData(fileText, key) : UnwrapPack(fileText);

    public static string UnwrapGameData(string fileText, string key)
    {
        byte[] bytes = FromBase64(fileText);
        if (bytes.Length < BlockBytes)
            throw new InvalidDataException("The game data is cut off.");
        using var aes = Cipher(key);
        try
        {
            return GetFormattedData(Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(BlockBytes), bytes.AsSpan(0, BlockBytes))));
        }
        catch (CryptographicException e)
        {
            throw new InvalidDataException("The game data is damaged or was made with another key.", e);
        }
    }

    public static string UnwrapPack(string fileText)
    {
        using var zlib = new ZLibStream(new MemoryStream(FromBase64(fileText)), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        byte[] chunk = new byte[1 << 16];
        try
        {
            while (zlib.Read(chunk) is > 0 and int count)
            {
                if (inflated.Length + count > MaxContentBytes)
                    throw new InvalidDataException($"The pack inflates to more than {MaxContentBytes >> 20} MB.");
                inflated.Write(chunk, 0, count);
            }
        }
        catch (IOException e)
        {
            throw new InvalidDataException("The pack is damaged.", e);
        }
        return GetFormattedData(Encoding.UTF8.GetString(inflated.GetBuffer(), 0, (int)inflated.Length));
    }

    /// <summary>The same document and key always give the same text, so that unchanged game data is not fetched again.</summary>
    public static string WrapGameData(string document, string key)
    {
        using var aes = Cipher(key);
        byte[] plain = Quote(document);
        byte[] iv = HMACSHA256.HashData(aes.Key, plain)[..BlockBytes];
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(plain, iv)]);
    }

    public static string WrapPack(string document)
    {
        using var deflated = new MemoryStream();
        using (var zlib = new ZLibStream(deflated, CompressionLevel.Optimal))
            zlib.Write(Quote(document));
        return Convert.ToBase64String(deflated.ToArray());
    }

    /// <summary>The text from the second character up to the end marker, without its backslashes.</summary>
    public static string GetFormattedData(string expdata)
    {
        int marker = expdata.IndexOf(EndMarker, StringComparison.Ordinal);
        if (marker < 0)
            throw new InvalidDataException("The content has no end marker.");
        return marker == 0 ? "" : expdata[1..marker].Replace("\\", "", StringComparison.Ordinal);
    }

    /// <summary>Decodes a content file or one of its cells. White space is ignored.</summary>
    public static byte[] FromBase64(string text)
    {
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException("The content is not Base64.", e);
        }
    }

    private static byte[] Quote(string document)
    {
        if (document.Contains('\\', StringComparison.Ordinal) || document.Contains(EndMarker, StringComparison.Ordinal))
            throw new ArgumentException($"A content document cannot hold a backslash or {EndMarker}.");
        return Encoding.UTF8.GetBytes($"\"{document.Replace("\"", "\\\"", StringComparison.Ordinal)}\"{EndMarker}");
    }

    private static Aes Cipher(string key)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length < BlockBytes)
            throw new InvalidDataException($"The content key needs at least {BlockBytes} characters.");
        var aes = Aes.Create();
        aes.Key = bytes[..BlockBytes];
        return aes;
    }
}
