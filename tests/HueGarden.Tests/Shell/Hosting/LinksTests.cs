/*
 * Checks what is handed to the desktop when the game opens a web page, a mail or its bundled
 * manual. The headless desktop records each address instead of opening it and can be told to
 * refuse, and a failure must show up both in the returned value and in the notice on screen. The
 * manual test also reads the opened page from disk and follows its references.
 */
using System.Text.RegularExpressions;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Shell;

public partial class LinksTests
{
    [Theory]
    [InlineData("https://example.org/help?page=1", null)]
    [InlineData("", "NoWebAddress")]
    [InlineData("file:///etc/passwd", "CannotOpenPage")]
    [InlineData("/bin/sh", "CannotOpenPage")]
    [InlineData("no address", "CannotOpenPage")]
    public void OnlyWebAddressesOpenAndTheRestIsExplained(string address, string? notice)
    {
        using var game = new HeadlessGame();

        // A null notice stands for success: true is returned, this one address is opened and no
        // notice appears. Otherwise the value is the key of the text shown, and nothing is opened.
        Assert.Equal(notice is null, Links.OpenWeb(address));
        Assert.Equal(notice is null ? [address] : [], game.Desktop.Opened.Select(uri => uri.AbsoluteUri));
        Assert.Equal(notice is null ? null : game.World.Texts[notice], Notice.one?.Text);
    }

    [Fact]
    public void NothingInAMailCanCutItShortAndWithoutAClientTheAddressIsShown()
    {
        using var game = new HeadlessGame();
        // Left unescaped, "&" and "#" would end the subject early. The "é" becomes its two UTF-8
        // bytes, %C3%A9, and the line break %0D%0A.
        Links.WriteMail("us@example.org", "Q&A? #1", "é=100%\r\n");
        Assert.Equal("mailto:us@example.org?subject=Q%26A%3F%20%231&body=%C3%A9%3D100%25%0D%0A", Assert.Single(game.Desktop.Opened).AbsoluteUri);

        game.Desktop.Refuses = true;
        Assert.False(Links.WriteMail("us@example.org", "", ""));
        Assert.EndsWith("us@example.org", Notice.one.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void TheManualOpensInThePlayersLanguageWithEverythingItNeedsBesideIt(string language)
    {
        using var game = new HeadlessGame(new() { Language = language });
        Links.OpenBundledManual();

        string page = Assert.Single(game.Desktop.Opened).LocalPath, folder = Path.GetDirectoryName(page)!;
        // Page and stylesheet are searched as one text, which works because both resolve their
        // references against the same folder.
        string source = File.ReadAllText(page) + File.ReadAllText(Path.Combine(folder, "manual.css"));
        Assert.Contains($"<html lang=\"{language}\">", source, StringComparison.Ordinal);
        Assert.All(Reference().Matches(source), link => Assert.True(File.Exists(Path.Combine(folder, link.Groups[1].Value)), link.Value));
    }

    [Fact]
    public void AFileKeepsItsPathWhateverItIsCalled()
    {
        // Pasted raw into an address, "#" would start a fragment, "?" a query, and "%20" would
        // turn into a space; the round trip must give back the same path.
        string path = Path.Combine(Path.GetTempPath(), "игры #1", "100%20 why?.html");
        Assert.Equal(path, new Uri(Links.FileAddress(path).AbsoluteUri).LocalPath);
    }

    /// <summary>
    /// Group 1 holds the target without its quotes, ready to be joined to the folder.
    /// </summary>
    [GeneratedRegex("(?:src=|href=|url\\()\"([^\"]+)\"")]
    private static partial Regex Reference();
}
