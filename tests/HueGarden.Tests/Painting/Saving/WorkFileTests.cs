/*
 * Holds the work file reader and writer to a stored sample: an exact round trip first, then values
 * the sample lacks, then bytes renamed, overwritten, cut off or added. Tests that alter bytes do
 * so on a copy, because the sample is shared. A refusal means InvalidDataException, and any other
 * exception fails the test.
 */
using System.Buffers.Binary;
using CsCheck;
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

public sealed class WorkFileTests
{
    private const string SampleName = "000041_0123456789abcdef0123456789abcdef";

    private static readonly byte[] Sample = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Samples", "Player", SampleName + ".dat"));

    [Fact]
    public void TheSampleIsReadAndWrittenBackByteForByte()
    {
        RevealBase.PaintObjectsContainer work = WorkFile.FromBytes(Sample);

        Assert.Contains("<svg", work.SVGData);
        Assert.Equal(SampleName + ".png", work.picname);
        Assert.Equal([2, 0, 1], work.order);
        Assert.Equal((new Color(1, 0.75f, 0.5f), new Color(0.25f, 0.5f, 1)), (work.BGColorTop, work.BGColorBottom));
        Assert.Equal([new Color(0, 0.5f, 1), new Color(1, 0, 0), new Color(1, 1, 0.25f)], work.list.Select(record => record.color));
        // The second history is null here, while the third object's only history below is empty,
        // so the reader has to keep the two apart.
        Assert.Equal([[new(600, 600, 0), new(690, 660, 0)], null], work.list[0].hitpointHistory!);
        Assert.Empty(Assert.Single(work.list[2].hitpointHistory!)!);
        Assert.Equal(Sample, WorkFile.ToBytes(work));
    }

    [Fact]
    public void ALongTextInAnyScriptAndAnAbsentHistorySurvive()
    {
        // Each repeat is 6 UTF-16 units but 11 UTF-8 bytes, so the text has 18,000 of the one and
        // 33,000 of the other.
        string text = string.Concat(Enumerable.Repeat("кит 🐳", 3000));

        var read = WorkFile.FromBytes(WorkFile.ToBytes(new() { SVGData = text, list = [new()], order = [0] }));

        Assert.Equal(text, read.SVGData);
        Assert.Null(Assert.Single(read.list).hitpointHistory);
    }

    [Fact]
    public void AnUnknownPropertyIsPassedOver()
    {
        byte[] bytes = [.. Sample];
        // Renames the last g to q. Green was 0.5 in the sample and now stays at 0, while the blue
        // of 1 is still read.
        bytes[bytes.AsSpan().LastIndexOf("d\u0001g"u8) + 2] = (byte)'q';

        Assert.Equal(new Color(0.25f, 0, 1), WorkFile.FromBytes(bytes).BGColorBottom);
    }

    [Theory]
    [InlineData("lis", 0, 0x01010101)] // an unknown field
    [InlineData("list", 1, int.MaxValue)] // counts
    [InlineData("list", 1, -1)]
    [InlineData("hitpointHistory", 1, 2)] // the rank
    [InlineData("order", 6, 3)] // an object that is not there
    [InlineData("SVGData", 1, -1)] // a text's length
    [InlineData("BGColorTop", 2, 0)] // end offsets
    [InlineData("BGColorTop", 6, 1)]
    [InlineData("BGColorTop", 22, -1)] // not a number
    public void ALieInTheFileIsRefused(string after, int skip, int value)
    {
        byte[] bytes = [.. Sample];
        // Skip counts bytes from the end of the name's last occurrence. With "order", 6 and 3, the
        // number starts six bytes after the name, and 3 is the first index beyond the sample's
        // three objects.
        int at = bytes.AsSpan().LastIndexOf(System.Text.Encoding.ASCII.GetBytes(after)) + after.Length + skip;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), value);

        Assert.Throws<InvalidDataException>(() => WorkFile.FromBytes(bytes));
    }

    [Fact]
    public void AFileOfAnyOtherLengthIsRefused()
    {
        for (int length = 0; length < Sample.Length; length++)
            Assert.Throws<InvalidDataException>(() => WorkFile.FromBytes(Sample.AsSpan(0, length)));
        Assert.Throws<InvalidDataException>(() => WorkFile.FromBytes([.. Sample, 0]));
    }

    [Fact]
    public void RandomDamageIsRefusedOrHarmlessAndNeverTakesMuchMemory()
    {
        // The values -40 to 0 all become 0 and 255 to 295 all become 255, which makes the extreme
        // bytes far likelier than the rest. Starting no later than Length - 4 leaves room for the
        // longest junk.
        var scribble = Gen.Select(Gen.Int[0, Sample.Length - 4], Gen.Int[-40, 295].Select(n => (byte)Math.Clamp(n, 0, 255)).Array[1, 4]);
        scribble.Array[1, 3].Sample(scribbles =>
        {
            byte[] bytes = [.. Sample];
            foreach ((int at, byte[] junk) in scribbles)
                junk.CopyTo(bytes, at);

            // This counter covers one thread and only grows, so the difference is what the read
            // allocated, even if a collection ran meanwhile.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Exception? error = Record.Exception(() => WorkFile.FromBytes(bytes));

            Assert.True(error is null or InvalidDataException, error?.ToString());
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500_000);
        }, iter: 10_000, threads: 1);
    }
}
