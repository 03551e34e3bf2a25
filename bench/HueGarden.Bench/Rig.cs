using System.Diagnostics;
using HueGarden.Desktop;
using HueGarden.Game.Painting;
using SkiaSharp;

namespace HueGarden.Bench;

/// <summary>A scripted game shown in the real window, set up as the program sets itself up, with every frame timed.</summary>
public sealed class Rig : IDisposable
{
    private readonly GameWindow window = new(ScreenInfo.Phone, new SKSizeI(540, 960), vsync: false);
    private readonly VideoEncoder video = new() { WaitsWhenFull = true };
    private readonly MemorySweeper sweeper;
    private readonly Action draw;
    private List<double> frames = [];

    // Before the window's drawing threads start, as the program does it.
    static Rig() => MemorySweeper.LimitHeaps();

    public Rig(HeadlessOptions? options = null)
    {
        if (!window.UsesOpenGl) throw new InvalidOperationException("The budgets are for OpenGL, and this display has none.");
        WarmUp.Run(HeadlessGame.SoundBank);
        Game = new HeadlessGame((options ?? new HeadlessOptions()) with { Video = video }) { RunFrame = RunFrame };
        Player = new PaintingPlayer(Game);
        sweeper = new MemorySweeper(Game.World, window);
        draw = Draw;
    }

    public HeadlessGame Game { get; }
    public PaintingPlayer Player { get; }

    /// <summary>Only one frame in so many is drawn; 0 draws none. For getting on with what is not being timed.</summary>
    public int DrawEvery { get; set; } = 1;

    /// <summary>Frames come sixty to the second, as in play, so that background threads get the time that they would have.</summary>
    public bool RealTime { get; set; }

    public Action? AfterFrame { get; set; }

    /// <summary>Starts as the program does for a player who has seen the tutorial.</summary>
    public void BootIntoMenu()
    {
        TutorialDecider.MarkSeen(Game.World.Prefs);
        Game.AwaitMenu();
    }

    /// <summary>Draws the world as it stands and waits until that is really done.</summary>
    public void Draw()
    {
        window.Draw(Game.World);
        window.Finish();
    }

    /// <returns>The milliseconds of each frame that the script ran.</returns>
    public List<double> Time(Action script)
    {
        var timed = frames = [];
        script();
        frames = [];
        return timed;
    }

    public void Dispose()
    {
        Game.Dispose();
        video.Dispose();
        window.Dispose();
    }

    private void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        Game.World.Step(HeadlessGame.FrameSeconds, DrawEvery > 0 && Game.World.Frame % DrawEvery == 0 ? draw : null);
        sweeper.AfterFrame();
        var taken = Stopwatch.GetElapsedTime(start);
        frames.Add(taken.TotalMilliseconds);
        AfterFrame?.Invoke();
        var left = TimeSpan.FromSeconds(HeadlessGame.FrameSeconds) - taken;
        if (RealTime && left > TimeSpan.Zero) Thread.Sleep(left);
    }
}
