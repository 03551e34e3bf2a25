using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using HueGarden.Desktop;
using SkiaSharp;

namespace HueGarden.Tests.Desktop;

/// <summary>
/// The real program in a real window on a display of its own, played from outside. Points are the game's screen
/// points. It runs in real time, so wait for what should happen instead of for time to pass.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    public const int LeftButton = 1, RightButton = 3;
    private const int WheelUp = 4, WheelDown = 5;
    private const string SoundFile = "sound.raw";

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(40);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display;
    private readonly Command program;
    private readonly ScreenInfo screen;
    private readonly string logFile;
    private readonly int earlierLog;
    private readonly long window;
    private SKRectI bounds;

    /// <summary>Starts the game, in English, and waits for its first frame.</summary>
    /// <param name="size">The window's, as WxH; null leaves it to the game.</param>
    /// <param name="audio">False gives the game an audio driver that finds no device.</param>
    public WindowedGame(string dataFolder, string? size = "540x960", bool tablet = false, bool openGl = true, bool audio = true)
    {
        screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone;
        logFile = Path.Combine(dataFolder, "log.txt");
        earlierLog = Log.Length;
        display = new VirtualDisplay(openGl);
        string[] options = ["--data", dataFolder, "--language", "en", "--device", tablet ? "tablet" : "phone"];
        program = Launch(size is null ? options : [.. options, "--size", size], display.Name, Home, audio);
        try
        {
            WaitUntil(() => Log.Contains("First frame", StringComparison.Ordinal));
            window = long.Parse(display.Xdotool(@"search --onlyvisible --name ^Hue.Garden$"), CultureInfo.InvariantCulture);
            display.Xdotool($"windowfocus {window}");
            ReadBounds();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The user's home folder for this run, where shared files end up.</summary>
    public string Home => home.Path;

    public Letterbox Layout => new(screen, bounds.Size);

    /// <summary>What this run has written to the log.</summary>
    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile)[earlierLog..] : "";

    /// <summary>Something other than silence has reached the audio device.</summary>
    public bool HasSounded => File.Exists(Path.Combine(Home, SoundFile)) && File.ReadAllBytes(Path.Combine(Home, SoundFile)).AsSpan().ContainsAnyExcept((byte)0);

    /// <summary>Starts the program with a file for an audio device, unless told to go without, and on no display unless one is named.</summary>
    public static Command Launch(IEnumerable<string> options, string? display, string home, bool audio = true) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "HueGarden.Desktop.dll"), .. options], new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = audio ? "disk" : "none-here",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(home, SoundFile),
            ["HOME"] = home,
            ["XDG_CONFIG_HOME"] = null,
            ["XDG_DATA_HOME"] = null,
        });

    public void Move(Vector2 to) => display.Xdotool(MoveTo(to));

    public void Press(Vector2 at, int button = LeftButton) => display.Xdotool($"{MoveTo(at)} mousedown {button}");

    public void Release(int button = LeftButton) => display.Xdotool($"mouseup {button}");

    public void Click(Vector2 at) => display.Xdotool($"{MoveTo(at)} click {LeftButton}");

    /// <summary>Presses at the first point, stays for about a frame at each, and lifts at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> path, int button = LeftButton) =>
        display.Xdotool($"{MoveTo(path[0])} mousedown {button} {string.Join(' ', path.Select(point => $"{MoveTo(point)} sleep 0.02"))} mouseup {button}");

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(Vector2 at, int notches) =>
        display.Xdotool($"{MoveTo(at)} click --repeat {Math.Abs(notches)} --delay 20 {(notches > 0 ? WheelUp : WheelDown)}");

    public void Resize(int width, int height)
    {
        display.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {width} {height}");
        ReadBounds();
    }

    public Screenshot Look() => new(display.Read(bounds), Layout);

    /// <returns>The first screenshot that passes the test.</returns>
    public Screenshot WaitToSee(Func<Screenshot, bool> test, [CallerArgumentExpression(nameof(test))] string what = "")
    {
        Screenshot? seen = null;
        WaitUntil(() => test(seen = Look()), what);
        return seen!;
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(PollInterval))
        {
            if (program.HasExited) throw new InvalidOperationException($"The game ended before {what}: {program.Wait()}\n{Log}");
            if (waited.Elapsed < Command.Patience) continue;
            if (!bounds.IsEmpty) Look().Save("window-timeout");
            throw new TimeoutException($"Never happened (see window-timeout.png): {what}\n{Log}");
        }
    }

    /// <summary>Closes the window, or sends a signal such as "TERM", and insists on a clean end to a run without errors.</summary>
    public void Close(string? signal = null)
    {
        if (signal is null) display.AskToClose(window);
        else program.Signal(signal);
        program.Succeed();
        Assert.DoesNotContain("Error: ", Log, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        program.Dispose();
        display.Dispose();
        home.Dispose();
    }

    private string MoveTo(Vector2 point)
    {
        var (x, y) = Screenshot.PixelOf(Layout, point);
        return $"mousemove {bounds.Left + x} {bounds.Top + y}";
    }

    private void ReadBounds()
    {
        var values = display.Xdotool($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        bounds = SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }
}
