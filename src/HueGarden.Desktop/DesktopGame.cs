using System.Diagnostics;
using System.Runtime.InteropServices;
using HueGarden.Engine;
using HueGarden.Game;
using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Desktop;

/// <summary>One run of the game in a window, from opening it to the orderly end.</summary>
internal static class DesktopGame
{
    private static readonly TimeSpan LongestCleanUp = TimeSpan.FromSeconds(5);

    public static void Run(Options options)
    {
        var settings = options.Override(SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name)));
        var files = OpenDataFolder(options.DataFolder);

        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        MemorySweeper.LimitHeaps();
        var sounds = new Sounds();
        WarmUp.Start(sounds);
        using var window = new GameWindow(options.Screen, options.WindowSize);
        using var video = new VideoEncoder();
        var host = new Host { Settings = settings, Web = new Web(), Desktop = new SystemDesktop(), Video = video, DeviceId = MachineIds.Device() };
        var platform = new Platform(options.Screen, files, TimeProvider.System, Random.Shared.Next(), MachineIds.Boot());
        using var world = HueGardenGame.Create(platform, host, sounds, options.Language);
        world.Log.Info($"{HueGardenGame.Title} {HueGardenGame.Version}, drawing with {window.Drawing}");
        Play(world, window, stop.Token);
        End(world);
    }

    /// <summary>
    /// Ends the scene, which tells its background work to stop, and lets that work finish the file that it may be
    /// writing before the process takes it away.
    /// </summary>
    private static void End(World world)
    {
        var work = world.Jobs.WhenIdle();
        world.Dispose();
        work.Wait(LongestCleanUp);
    }

    private static void Play(World world, GameWindow window, CancellationToken stop)
    {
        var input = new WindowInput(window, world.Input);
        var pacer = new FramePacer();
        var memory = new MemorySweeper(world, window);
        Action draw = () => window.Draw(world);

        world.Step(0, draw);
        using (var process = Process.GetCurrentProcess())
            world.Log.Info($"First frame after {(int)(DateTime.Now - process.StartTime).TotalMilliseconds} ms");

        // Only now, because finding an audio device can take a while.
        using var audio = AudioOutput.Open(world.Sound, world.Log);
        while (!stop.IsCancellationRequested)
        {
            float seconds = pacer.WaitForNextFrame();
            if (!input.Poll()) break;
            world.Step(seconds, draw);
            memory.AfterFrame();
        }
    }

    private static DataFolder OpenDataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path);
        }
        catch (Exception error) when (DataFolder.IsFileError(error) || error is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be used: {error.Message}");
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) => PosixSignalRegistration.Create(signal, context =>
    {
        // Only the first signal is polite, so that a second one still ends a game that hangs.
        context.Cancel = !stop.IsCancellationRequested;
        stop.Cancel();
    });
}
