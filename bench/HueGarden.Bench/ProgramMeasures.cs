/*
 * Measures how SVG parsing scales with the length of the text, and how fast the desktop program
 * starts. Parsing runs in this process, while Launch starts the real game as a child and polls its
 * log for two messages.
 */
using System.Diagnostics;
using System.Text;
using HueGarden.Game.Shapes;
using static HueGarden.Bench.Measure;

namespace HueGarden.Bench;

public static class ProgramMeasures
{
    private const int Megabyte = 1_000_000;

    /// <summary>From the end of the start-up checklist until the overlay has faded and takes no more taps.</summary>
    private const double OverlayFadeSeconds = 0.3;

    public static IEnumerable<Measure> Parsing()
    {
        double one = Parse(Megabyte), ten = Parse(10 * Megabyte);
        yield return new("parsing 1 MB of paths", one, 50, "ms");
        // The divisor is a fresh 1 MB run, taken after the other two. Strictly linear parsing
        // would give 10, so 12 allows a fifth more.
        yield return new("  ten times the text", ten / Parse(Megabyte), 12, "times");
    }

    public static IEnumerable<Measure> Start()
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, Preferences.FileName), """{ "HaveSeenTutorial": "yes" }""");
        // Both launches share one data folder, so the second finds what the first left there.
        var (first, later) = (Launch(data.Path), Launch(data.Path));
        yield return new("process start to the first frame", Math.Max(first.Frame, later.Frame), 1.5, "s");
        yield return new("process start to a usable catalogue, on a later start", later.Catalogue + OverlayFadeSeconds, 3, "s");
    }

    private static double Parse(int length)
    {
        var drawings = Drawings.BuiltIn();
        var text = new StringBuilder();
        for (int i = 0; text.Length < length; i++) text.Append(drawings[i % drawings.Count]);
        // Cuts the joined drawings to exactly this many characters. The result has several roots
        // and may end in mid-element, so the parser has to accept text that is not well-formed
        // XML.
        string svg = text.ToString(0, length);
        return Median([.. Enumerable.Range(0, 15).Select(_ =>
        {
            // Collects before the clock starts, so that a round does not pay for the garbage of
            // the one before.
            GC.Collect();
            return Milliseconds(() => SvgParser.SvgParse(svg));
        })]);
    }

    private static (double Frame, double Catalogue) Launch(string data)
    {
        string log = Path.Combine(data, "log.txt");
        // A log left by the previous launch already holds both messages, and Logged would return
        // at once.
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "HueGarden.Desktop.dll"), "--data", data, "--size", "540x960"]);
        try
        {
            // Both times count from the same clock, started before the process, so they include
            // the start of the runtime.
            return (Logged("First frame"), Logged("WAITING COMPLETE"));
        }
        finally
        {
            game.Kill();
            // Kill does not wait, so this makes sure the game is gone before the folder is used
            // again or deleted.
            game.WaitForExit();
        }

        double Logged(string line)
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(line, StringComparison.Ordinal))
            {
                // Tested on each poll, so a game that dies or stays silent for 60 seconds ends the
                // benchmark instead of hanging it.
                if (game.HasExited || clock.Elapsed.TotalSeconds > 60) throw new InvalidOperationException($"The game never logged \"{line}\".");
                Thread.Sleep(5);
            }
            return clock.Elapsed.TotalSeconds;
        }
    }
}
