/*
 * Plays the headless game with random touches for a list of seeds, and fails when anything throws
 * or when one of the named places is not reached. Each seed has its own game, in which a
 * RoughPlayer moves for 60 game seconds and a CalmPlayer then finishes a picture, eight rounds
 * over. The set of places reached is shared between the seeds and compared after the last one, so
 * a single seed need not see them all.
 */
using System.Globalization;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;
using HueGarden.Packer;
using SkiaSharp;

namespace HueGarden.Tests.Playthrough;

public sealed class RoughHandlingTests
{
    /// <summary>
    /// Eight rounds of 60 s make 480 s of rough play for a seed, so the four default seeds give 32
    /// minutes of game time.
    /// </summary>
    private const int Rounds = 8;
    private const double RoughSecondsPerRound = 60;

    /// <summary>Where the rough player has to get by itself, or the test would prove little.</summary>
    private static readonly Dictionary<string, Func<World, bool>> Places = new()
    {
        ["edit mode"] = world => world.Find<RevealBase>() is { EditMode: true },
        ["repaint"] = world => world.Find<RevealBase>() is { RepaintMode: true },
        ["palette"] = world => world.Find<RevealBase>() is { PaletteMode: true },
        ["replay"] = world => world.Find<CameraRecorder>() is { IsRecording: true },
        ["saved work"] = world => world.Find<RevealBase>() is { ReplaySavedDataMode: true },
        ["gallery"] = world => world.Find("GalleryGrid") is { ActiveInTree: true },
        ["menu panel"] = world => world.Find<ShopReveal>() is { ShopActive: true },
    };

    /// <summary>For a longer hunt, set HUEGARDEN_ROUGH_SEEDS to a list such as "$(seq 100 200)".</summary>
    private static IEnumerable<int> Seeds => (Environment.GetEnvironmentVariable("HUEGARDEN_ROUGH_SEEDS") ?? "1 2 3 4")
        .Split(default(char[]), StringSplitOptions.RemoveEmptyEntries).Select(seed => int.Parse(seed, CultureInfo.InvariantCulture));

    [Fact]
    public void HalfAnHourOfRoughHandlingBreaksNothing()
    {
        using var adverts = new LoopbackServer(_ => new Reply(PngImage.Render(30, 50, canvas => canvas.Clear(SKColors.Teal))));
        var reached = new HashSet<string>();

        // Assert.All goes on to the remaining seeds after one has thrown, then reports the
        // failures together.
        Assert.All(Seeds, seed => Play(seed, adverts.Address, reached));

        Assert.Equal(Places.Keys.Order(), reached.Order());
    }

    private static void Play(int seed, string advertAddress, HashSet<string> reached)
    {
        // Every other pair of seeds plays a build that has adverts and asks for a rating.
        var settings = HeadlessOptions.ShippedSettings;
        // Seeds 1 to 4 alternate phone and tablet; 3 plays in Russian, and 2 and 3 have adverts.
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = seed,
            Screen = seed % 2 == 0 ? ScreenInfo.Tablet : ScreenInfo.Phone,
            Language = seed % 3 == 0 ? "ru" : "en",
            Settings = seed % 4 < 2 ? settings : settings with { AdvertUnitId = advertAddress, StorePage = "https://store.example/hue-garden" },
        });
        var (rough, calm) = (new RoughPlayer(game, seed), new CalmPlayer(game));
        try
        {
            for (int round = 0; round < Rounds; round++)
            {
                // The moves themselves advance the clock. The end is worked out anew for each
                // round, since the calm player spends game time too.
                for (double end = game.World.Time + RoughSecondsPerRound; game.World.Time < end;)
                {
                    rough.Move();
                    // Looked at between moves, so a place entered and left within one move does
                    // not count.
                    reached.UnionWith(Places.Keys.Where(place => Places[place](game.World)));
                }
                calm.FinishAPicture();
                if (round % 2 == 0) calm.GoHome();
            }
        }
        catch
        {
            // Must happen here, while the game still exists: the using disposes it once the
            // exception leaves the method.
            TestContext.Current.TestOutputHelper?.WriteLine($"Seed {seed} failed at {game.World.Time:F2} s, after the sounds {string.Join(' ', game.Sounds.TakeLast(20))}");
            game.SaveScreen($"rough-seed-{seed}");
            throw;
        }
    }
}
