/*
 * Checks what the program does before it has a window: how it reads its options and its settings
 * file, and how it reports what is wrong with them. Some tests start the real program without a
 * display and look at its exit code and output; the others call the command line and the settings
 * reader directly. A temporary folder, new for each case, serves as the home folder or holds the
 * settings file.
 */
using System.Text.Json;
using HueGarden.Desktop;
using HueGarden.Game;
using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Exactly 16 characters, the fewest that are accepted, so a case that includes it fails for
    /// its other fault.
    /// </summary>
    private const string Key = "\"ContentKey\": \"0123456789abcdef\"";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The last case has nothing wrong in its options, so it gets as far as looking for a display.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "--size must be")]
    [InlineData("--size 0x-4", "--size must be")]
    [InlineData("--device watch", "phone or tablet")]
    [InlineData("--language xx", "en or ru")]
    [InlineData("--content ftp://host", "--content must be")]
    [InlineData("--content-key short", "at least 16")]
    [InlineData("--data /dev/null/garden", "The data folder")]
    [InlineData("--device phone", "no display")]
    public void WhatStopsTheStartIsToldInOneLine(string options, string told)
    {
        using var program = WindowedGame.Launch(options.Split(' '), display: null, folder.Path);
        var (exitCode, output, errors) = program.Wait();

        Assert.Equal((1, ""), (exitCode, output));
        // Single fails on a second line, such as a stack trace, and otherwise hands over the only
        // one.
        Assert.Contains(told, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void HelpAndVersionNeedNoDisplay()
    {
        using var help = WindowedGame.Launch(["--help"], display: null, folder.Path);
        using var version = WindowedGame.Launch(["--version"], display: null, folder.Path);

        Assert.Contains("--content-key <KEY>", help.Succeed());
        Assert.Equal(HueGardenGame.Version, version.Succeed().Trim());
    }

    [Fact]
    public void OptionsGoBeforeTheSettings()
    {
        Options? options = null;
        CommandLine.Run(["--content", "http://127.0.0.1/packs", "--device", "tablet", "--size", "600x800", "--language", "RU"], given => options = given);
        // The content server is given in both places and the option wins; the key is only in the
        // settings and stays. The callback must have run by now, or there would be no options to
        // use.
        var settings = options!.Override(new Settings { ContentServer = "http://127.0.0.1/old", ContentKey = "kept" });

        Assert.Equal(("http://127.0.0.1/packs", "kept"), (settings.ContentServer, settings.ContentKey));
        Assert.Equal((ScreenInfo.Tablet, new SKSizeI(600, 800), "ru"), (options.Screen, options.WindowSize, options.Language));
    }

    [Theory]
    [InlineData(null, "cannot be read")]
    [InlineData("null", "holds no settings")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("{\n" + Key + "\n\"TesterId\": \"secret\" }", "line 3: this is not a JSON object")]
    [InlineData("{" + Key + ", \"Colour\": \"secret\" }", "\"Colour\" is not a setting")]
    [InlineData("{" + Key + ", \"TesterId\": 7 }", "\"TesterId\"")]
    [InlineData("{" + Key + ", \"StorePage\": null }", "\"StorePage\"")]
    [InlineData("{" + Key + ", \"HelpPage\": \"secret\" }", "\"HelpPage\" must be an http")]
    [InlineData("{" + Key + ", \"DatabaseFile\": \"\" }", "\"DatabaseFile\" must name a file")]
    [InlineData("{ \"ContentKey\": \"secret\" }", "\"ContentKey\" must have at least 16")]
    public void BadSettingsAreNamedButNotShown(string? json, string told)
    {
        string path = Path.Combine(folder.Path, SettingsFile.Name);
        if (json is not null) File.WriteAllText(path, json);

        string message = Assert.Throws<StartupException>(() => SettingsFile.Read(path)).Message;
        Assert.Contains(told, message);
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void TheShippedFileGivesEverySetting()
    {
        // The parser rejects comments by default, so they have to be skipped explicitly.
        using var file = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name)), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });

        // Comparing sorted names fails for a missing setting as well as for an unknown one,
        // whatever their order. Properties without a setter are left out because a file cannot set
        // them.
        Assert.Equal(
            typeof(Settings).GetProperties().Where(setting => setting.CanWrite).Select(setting => setting.Name).Order(),
            file.RootElement.EnumerateObject().Select(member => member.Name).Order());
    }
}
