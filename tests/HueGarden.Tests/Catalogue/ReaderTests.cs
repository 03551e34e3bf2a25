/*
 * Checks the JSON helper and the text reader, which both sit on one node in a bare headless game.
 * The test class is built anew for each test, so the constructor stages a fresh game and Dispose
 * ends it.
 */
using HueGarden.Game.Catalogue;

namespace HueGarden.Tests.Catalogue;

public sealed class ReaderTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public ReaderTests() => game.Stage(() =>
    {
        var node = new Node("Readers");
        node.Add(new DecodeJson());
        node.Add(new GameUtilities());
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSelfTestReadsItsSample()
    {
        Assert.Equal(["Distr1: 10", "Total Rows: 2", "True"], game.World.Find<DecodeJson>()!.Findings);
        var document = DecodeJson.Decode("""{"B": {"x": [null]}, "A": {"y": ["1", "2"]}}""");
        // The name "y" does occur in the document, under "A", and the check still answers false.
        Assert.False(DecodeJson.CheckParameter(document, "y"));
        // A null inside an array comes back as null and does not throw.
        Assert.Null(DecodeJson.GetConfigValue(document, "B", "x", 0));
    }

    [Theory]
    [InlineData("Привет")]
    [InlineData("")]
    [InlineData(null)]
    public void ATextComesFromAFileOrTheWebAndAMissingOneIsLogged(string? text)
    {
        string path = game.World.Files.PathOf("note.txt");
        // This encoding puts a byte order mark before the text, which must not turn up in what is
        // read.
        if (text is not null) File.WriteAllText(path, text, System.Text.Encoding.UTF8);
        using var server = LoopbackServer.Serving(game.World.Files.Root);
        List<string> texts = [];

        // The same file is read by path and by web address. Both reads deliver the same text, so
        // it does not matter which ends first.
        Routine[] reads = [GameUtilities.one.ReadTextMultiplatform(path, texts.Add), GameUtilities.one.ReadTextMultiplatform(server.Address + "note.txt", texts.Add)];
        game.RunUntil(() => reads.All(read => read.IsDone));

        Assert.Equal(text is null ? [] : [text, text], texts);
        // An empty file counts as read and logs nothing; a missing one delivers no text and logs
        // one line for each read, so 2 - 0 = 2.
        Assert.Equal(2 - texts.Count, game.Log.Count(line => line.Contains("could not be read", StringComparison.Ordinal)));
    }
}
