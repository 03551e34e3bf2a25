using HueGarden.Engine;
using HueGarden.Game;
using HueGarden.Game.Look;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HueGarden.Desktop;

/// <summary>A resizable, letterboxed view of the game's screen. A process has one at a time, and uses it from its main thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int MinSide = 160;
    private const float ShareOfDisplay = 0.9f;
    private const int IconPixels = 128;

    private readonly ScreenInfo screen;
    private readonly IWindowSurface surface;
    private readonly Renderer renderer;
    private SDL_Window* window;

    /// <param name="size">In the desktop's units; null fits the window to the display.</param>
    /// <param name="vsync">Showing a frame waits for the monitor.</param>
    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(ScreenInfo screen, SKSizeI? size = null, bool vsync = true)
    {
        this.screen = screen;
        StartVideo();
        var wanted = size ?? FitToDisplay(screen);

        GlSurface.AskForAttributes();
        if (TryCreate(wanted, SDL_WindowFlags.SDL_WINDOW_OPENGL) && GlSurface.TryCreate(window, vsync) is { } gl) surface = gl;
        else if (TryCreate(wanted, 0) && SDL_GetWindowSurface(window) is not null) surface = new CpuSurface(window);
        else throw new StartupException($"The window cannot be opened: {SDL_GetError()}");

        renderer = new Renderer(surface.Multisampled);
        SDL_SetWindowMinimumSize(window, MinSide, MinSide);
        SetIcon();
        SDL_ShowWindow(window);
    }

    /// <summary>What draws the frames, in words.</summary>
    public string Drawing => surface.Name;

    public bool UsesOpenGl => surface is GlSurface;

    /// <summary>Where the game's screen lies in the window now.</summary>
    public Letterbox Layout
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(screen, new SKSizeI(Math.Max(1, width), Math.Max(1, height)));
        }
    }

    /// <summary>Pixels to one of the desktop's units, in which the mouse moves.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Draws the world and shows it.</summary>
    public void Draw(World world)
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0) return;
        var layout = Layout;
        renderer.Draw(world, surface.Begin(layout), layout.View.Width, layout.View.Height);
        surface.Present();
    }

    /// <summary>Lets go of textures and buffers that no frame has drawn with for so long, such as a scene's that has gone.</summary>
    public void ReleaseUnusedDrawing(TimeSpan unusedFor) => surface.ReleaseUnused(unusedFor);

    /// <summary>Waits until everything drawn so far has really been drawn; for timing whole frames.</summary>
    public void Finish() => surface.Finish();

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(HueGardenGame.Title, HueGardenGame.Version, "hue-garden");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        WindowInput.SetHints();

        // Left to itself SDL ends up at a driver that draws nowhere, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // X takes pixels from the CPU as they are, with no OpenGL in between.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static SKSizeI FitToDisplay(ScreenInfo screen)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return new SKSizeI(screen.Width / 2, screen.Height / 2);
        return new Letterbox(screen, new SKSizeI((int)(room.w * ShareOfDisplay), (int)(room.h * ShareOfDisplay))).View.Size;
    }

    private bool TryCreate(SKSizeI size, SDL_WindowFlags flags)
    {
        if (window is not null) SDL_DestroyWindow(window);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(HueGardenGame.Title, size.Width, size.Height, flags);
        return window is not null;
    }

    private void SetIcon()
    {
        using var pixels = new SKBitmap(new SKImageInfo(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Logo.Mark.ToImage(IconPixels).ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
