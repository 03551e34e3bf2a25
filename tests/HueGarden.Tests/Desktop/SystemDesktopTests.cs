/*
 * Checks how the desktop shares files and opens addresses. Sharing copies a file into the Videos
 * or Pictures folder, here both inside a temporary folder, and returns the copy's path. Opening
 * first depends on whether the address is allowed, then on how the opener program ends.
 */
using HueGarden.Desktop;

namespace HueGarden.Tests.Desktop;

public sealed class SystemDesktopTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly SystemDesktop desktop;

    public SystemDesktopTests() => desktop = new SystemDesktop { VideosFolder = PathOf("Videos"), PicturesFolder = PathOf("Pictures"), Time = new ManualTime() };

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(".mp4", "Videos")]
    [InlineData(".avi", "Videos")]
    [InlineData(".png", "Pictures")]
    public void SharingCopiesUnderAReadableNameAndOverwritesNothing(string extension, string place)
    {
        string source = PathOf("0f3a" + extension);
        File.WriteAllText(source, "first");
        string first = desktop.ShareFile(source);
        File.WriteAllText(source, "second");
        string second = desktop.ShareFile(source);

        Assert.Matches($@"/{place}/Hue Garden/Painting 2027-01-\d\d \d\d\.\d\d\{extension}$", first);
        // Both shares get the same date and minute, so only the number keeps the second from
        // replacing the first.
        Assert.EndsWith($" (2){extension}", second);
        Assert.Equal(("first", "second"), (File.ReadAllText(first), File.ReadAllText(second)));
    }

    [Fact]
    public void AShareThatFailsSaysSoAndLeavesNothing()
    {
        Assert.ThrowsAny<IOException>(() => desktop.ShareFile(PathOf("missing.png")));
        Assert.ThrowsAny<IOException>(() => desktop.ShareFile(folder.Path));
        // Folders count as entries too, so not even an empty Pictures folder may remain.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));

        // With a file of that name in the way, the folder cannot be created.
        File.WriteAllText(PathOf("Pictures"), "a file in the folder's place");
        Assert.ThrowsAny<IOException>(() => desktop.ShareFile(PathOf("Pictures")));
    }

    /// <summary>
    /// PROGRAM/ becomes the file address of the folder that the tests run from. An escaped slash,
    /// %2F, keeps the address looking as if it were below manual/, although decoding it leads up to
    /// settings.json. A manual page also has to exist.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:someone@example.org?subject=Hi", true)]
    [InlineData("PROGRAM/manual/en.html", true)]
    [InlineData("ssh://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("PROGRAM/settings.json", false)]
    [InlineData("PROGRAM/manual/..%2Fsettings.json", false)]
    [InlineData("PROGRAM/manual/missing.html", false)]
    public void OnlyPagesMailAndTheManualMayBeOpened(string address, bool allowed) =>
        Assert.Equal(allowed, SystemDesktop.MayOpen(new Uri(address.Replace("PROGRAM/", new Uri(AppContext.BaseDirectory).AbsoluteUri))));

    /// <summary>
    /// The commands true and false only exit with 0 and 1. In the second case the opener would
    /// succeed, so the refusal has to come from the address.
    /// </summary>
    [Theory]
    [InlineData("true", "https://example.org", true)]
    [InlineData("true", "file:///bin/sh", false)]
    [InlineData("false", "https://example.org", false)]
    [InlineData("/no/such/opener", "https://example.org", false)]
    public void OpeningSaysWhetherItWorked(string opener, string address, bool worked) =>
        Assert.Equal(worked, new SystemDesktop { Opener = opener, OpenerPatience = Command.Patience }.Open(new Uri(address)));

    private string PathOf(string name) => Path.Combine(folder.Path, name);
}
