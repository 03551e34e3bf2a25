/*
 * Checks what is left on disk by preferences, file writes and the log, and how the clock keeps
 * time across boots. Each test works in its own temporary folder through Disk, which can pretend
 * to be full. Stored opens new Preferences on that folder, so it sees only what has really been
 * written, not what a running game holds in memory.
 */
namespace HueGarden.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Disk files;
    private readonly EngineLog log;

    public StorageTests()
    {
        files = new Disk(folder.Path);
        log = new EngineLog(files.PathOf("test.txt"));
    }

    public void Dispose()
    {
        // The log writes into the folder, so it is closed first.
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void PreferencesAreOnDiskByTheEndOfTheFrameOrOnceThereIsRoomAgain()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Files = files });
        game.Stage(() => { });
        game.World.Prefs.SetFloat("Scroll", 0.1f);
        game.World.Prefs.Secure.SetString("Name", "Ёжик \"1\"");
        game.Step();
        // Asking for a number where text is stored gives the fallback, 5.
        Assert.Equal((0.1f, "Ёжик \"1\"", 5), (Stored().GetFloat("Scroll"), Stored().GetString("Name"), Stored().GetInt("Name", 5)));

        files.IsFull = true;
        game.World.Prefs.Secure.Delete("Name");
        game.Run(1);
        // A whole second of frames without room gives a single line in the log, and the old value
        // stays on disk.
        Assert.Single(game.Log, line => line.Contains("could not be saved"));
        Assert.Equal("Ёжик \"1\"", Stored().GetString("Name"));
        files.IsFull = false;
        // Nothing is changed again here: the deletion that failed must be retried by itself.
        game.Run(5);
        Assert.False(Stored().Has("Name"));
    }

    /// <summary>
    /// One bad part discards the whole file, even where "Kept" could still be read: a cut end, a
    /// value that is not a string, half a surrogate pair, or a list in place of an object. The text
    /// is kept under another name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Kept\": \"1\", \"Cut")]
    [InlineData("{\"Kept\": \"1\", \"Number\": 2}")]
    [InlineData("{\"Kept\": \"\\ud800\"}")]
    [InlineData("[\"Kept\"]")]
    public void DamagedPreferencesAreSetAside(string text)
    {
        File.WriteAllText(files.PathOf(Preferences.FileName), text);

        Assert.False(Stored().Has("Kept"));
        Assert.Equal(text, File.ReadAllText(files.PathOf(Preferences.FileName + ".damaged")));
    }

    /// <summary>
    /// Needs a system that has /dev/full, such as Linux.
    /// </summary>
    [Fact]
    public void AWriteThatRunsOutOfRoomLeavesTheOldFileWholeAndNothingBesideIt()
    {
        string work = files.PathOf("Player", "000001_a.dat");
        files.Write(work, [1, 2, 3]);

        // The file beside it is where the new bytes go first; on this device every write finds the disk full.
        File.CreateSymbolicLink(work + ".partial", "/dev/full");
        Assert.Throws<IOException>(() => files.Write(work, new byte[4096]));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(work));
        Assert.Equal([work], Directory.GetFileSystemEntries(Path.GetDirectoryName(work)!));
    }

    [Fact]
    public void TheLogCutsLongLinesAndKeepsTheNewestInTwoBoundedFiles()
    {
        for (int i = 0; i < 5000; i++) log.Info($"{i} {new string('x', 3000)}");

        var logs = new DirectoryInfo(folder.Path).GetFiles();
        Assert.Equal(2, logs.Length);
        // The allowance of two lines is for text that carries a file past its limit before the log
        // moves on to the other.
        Assert.All(logs, file => Assert.InRange(file.Length, 1, EngineLog.MaxFileBytes + 2 * EngineLog.MaxLineLength));
        // The line is cut to 400 characters, five for "4999 " and 395 of the filler, and ends in
        // an ellipsis.
        Assert.Matches("^4999 x{395}…$", File.ReadLines(files.PathOf("test.txt")).Last());
    }

    [Theory]
    [InlineData("first boot", false)]
    [InlineData("second boot", true)]
    [InlineData("", true)]
    public void TheClockIgnoresTheDeviceTimeUntilTheNextBoot(string laterBoot, bool followsDevice)
    {
        // The two clocks share only the time source and these preferences, so the second can know
        // the first one's time only from there.
        var (time, prefs) = (new ManualTime(), Stored());
        var clock = new SteadyClock(time, "first boot", prefs);
        var start = clock.UtcNow;
        // The device clock jumps 100 days while just one hour really passes. Within the same boot
        // the jump is ignored; under a different boot id the device time is taken over.
        time.DeviceTime += TimeSpan.FromDays(100);
        time.Advance(TimeSpan.FromHours(1));

        Assert.Equal(start.AddHours(1), clock.UtcNow);
        Assert.Equal(followsDevice ? time.DeviceTime.UtcDateTime : start.AddHours(1), new SteadyClock(time, laterBoot, prefs).UtcNow);
    }

    private Preferences Stored() => new(files, log);

    private sealed class Disk(string root) : DataFolder(root)
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// The exception is thrown while the arguments are evaluated, so the base method is not
        /// entered and no file is touched.
        /// </summary>
        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true) =>
            base.Write(IsFull ? throw new IOException("No space left.") : path, bytes, flush);
    }
}
