using System.Text;
using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Desktop;

/// <summary>Motion-JPEG in AVI: a JPEG file for each frame, in a tree of chunks, with an index at the end.</summary>
internal sealed class AviWriter(VideoFormat format) : IVideoWriter
{
    private const int JpegQuality = 88;
    private const int HasIndex = 0x10, IsKeyFrame = 0x10;
    private const int BitmapHeaderBytes = 40;
    private const string FrameChunk = "00dc";

    // Offsets have 32 bits, and many players stop at half of that.
    private const long MaxFileBytes = int.MaxValue - (16 << 20);

    private readonly List<(int Offset, int Length)> index = [];
    private BinaryWriter file = null!;

    public string Extension => ".avi";

    private long Position
    {
        get => file.BaseStream.Position;
        set => file.BaseStream.Position = value;
    }

    public void Write(string path, IEnumerable<(SKBitmap Pixels, int Frames)> shots, CancellationToken cancel)
    {
        using var output = file = new BinaryWriter(File.Create(path));
        Chunk("RIFF", () =>
        {
            Tag("AVI ");
            long headers = Position;
            WriteHeaders();
            Chunk("LIST", () => WriteFrames(shots, cancel));
            Chunk("idx1", WriteIndex);

            // Once more, now that the frames have been counted.
            long end = Position;
            Position = headers;
            WriteHeaders();
            Position = end;
        });
    }

    private void WriteHeaders() => Chunk("LIST", () =>
    {
        int largest = index.Count == 0 ? 0 : index.Max(frame => frame.Length);
        var (width, height, rate, _, _) = format;
        Tag("hdrl");

        // Microseconds a frame, bytes a second, padding, flags, frames, first frame, streams, buffer, size, four spare.
        Chunk("avih", () => Numbers(1_000_000 / rate, largest * rate, 0, HasIndex, index.Count, 0, 1, largest, width, height, 0, 0, 0, 0));
        Chunk("LIST", () =>
        {
            Tag("strl");
            Chunk("strh", () =>
            {
                // Flags, priority, first frame, scale, rate, start, frames, buffer, quality, sample size, rectangle.
                Tag("vidsMJPG");
                Numbers(0, 0, 0, 1, rate, 0, index.Count, largest, -1, 0, 0, Pair(width, height));
            });
            Chunk("strf", () =>
            {
                // A bitmap header: one plane of 24 bits, its compression and size, no resolution and no palette.
                Numbers(BitmapHeaderBytes, width, height, Pair(1, 24));
                Tag("MJPG");
                Numbers(width * height * 3, 0, 0, 0, 0);
            });
        });
    });

    private void WriteFrames(IEnumerable<(SKBitmap Pixels, int Frames)> shots, CancellationToken cancel)
    {
        long start = Position;
        Tag("movi");
        foreach (var (pixels, frames) in shots)
        {
            using var jpeg = pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            for (int i = 0; i < frames; i++)
            {
                cancel.ThrowIfCancellationRequested();
                if (Position > MaxFileBytes) throw new IOException("The video is too long for an AVI file.");
                index.Add(((int)(Position - start), (int)jpeg.Size));
                Chunk(FrameChunk, () => file.Write(jpeg.AsSpan()));
            }
        }
    }

    private void WriteIndex()
    {
        foreach (var (offset, length) in index)
        {
            Tag(FrameChunk);
            Numbers(IsKeyFrame, offset, length);
        }
    }

    /// <summary>A tag, the length of the body, and the body, padded to an even length.</summary>
    private void Chunk(string tag, Action writeBody)
    {
        Tag(tag);
        file.Write(0);
        long start = Position;
        writeBody();
        long end = Position;
        Position = start - sizeof(int);
        file.Write((int)(end - start));
        Position = end;
        if (end % 2 == 1) file.Write((byte)0);
    }

    private void Tag(string letters) => file.Write(Encoding.ASCII.GetBytes(letters));

    private void Numbers(params ReadOnlySpan<int> numbers)
    {
        foreach (int number in numbers) file.Write(number);
    }

    private static int Pair(int low, int high) => low | high << 16;
}
