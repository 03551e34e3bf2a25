/*
 * Checks that one key press writes a PNG for each pairing of layout and language, and that a
 * failed run ends with a logged error. The constructor stages two layouts that differ in colour,
 * and the tests then start the tool by key or by calling DoScreenShots.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Shell;

public sealed class HiResScreenshotsTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly HiResScreenshots tool;
    private readonly string folder;

    public HiResScreenshotsTests()
    {
        game.Stage(() => { });
        var canvas = Canvas.Create();
        tool = canvas.Add(new HiResScreenshots { Prefix = "store", Items = [new(Layout(canvas, Theme.Pink)), new(Layout(canvas, Theme.Yellow))] });
        folder = game.World.Files.PathOf("_screenshots");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeyCapturesEveryLayoutInEveryLanguageOnce()
    {
        PressKey();
        string[] files = [.. Directory.GetFiles(folder).Order()];
        Assert.Equal(["store_en_1.png", "store_en_2.png", "store_ru_1.png", "store_ru_2.png"], files.Select(Path.GetFileName));
        // Different bytes show that the colour changes with the layout and the caption with the
        // language.
        Assert.Distinct(files.Select(file => Convert.ToBase64String(File.ReadAllBytes(file))));
        using var first = Texture.Decode(File.ReadAllBytes(files[0]))!;
        Assert.Equal((game.World.Screen.Size, (Color32)Theme.Pink), (first.Size, first.ReadPixels()[0]));

        // With the folder gone, a second run would have to create it again, so its absence shows
        // that the key works once.
        Directory.Delete(folder, recursive: true);
        PressKey();
        Assert.False(Directory.Exists(folder));
    }

    [Theory]
    [InlineData("could not be written")]
    [InlineData("is not a text")]
    public void ARunThatCannotGoOnEndsWithALoggedError(string reason)
    {
        // The reason both picks the obstacle and is the text sought in the log. A stray node
        // stands among the captions, or a plain file takes the folder's name so that no directory
        // can be made there.
        if (reason == "is not a text") _ = new Node("Stray", tool.Items[0].Pic);
        else File.WriteAllText(folder, "in the way");
        var run = tool.DoScreenShots();
        game.RunUntil(() => run.IsDone);
        Assert.Single(game.Log, line => line.Contains(reason, StringComparison.Ordinal));
    }

    private static UiNode Layout(UiNode canvas, Color color)
    {
        var layout = canvas.Child("Layout").Fill();
        layout.Image(null, color);
        layout.Child("Caption").Fill().Label("", Theme.TitleText).Node.Add(new ScreenshotText("NextCheck"));
        return layout;
    }

    private void PressKey()
    {
        game.World.Input.PressKey('k');
        game.Run(2);
    }
}
