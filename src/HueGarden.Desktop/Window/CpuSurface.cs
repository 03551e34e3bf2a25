/*
 * Lets Skia paint straight into an SDL surface in memory. Begin rebuilds that surface when the
 * layout changes and returns its canvas; Present then copies it into the window's own surface, so
 * the two are called in that order for each frame.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HueGarden.Desktop;

/// <summary>Draws into memory, for a machine without OpenGL. SDL converts the pixels to whatever the window has.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private Letterbox layout;
    private SDL_Surface* pixels;
    private SKSurface? frame;

    public string Name => "the CPU";

    public bool Multisampled => false;

    public SKCanvas Begin(Letterbox layout)
    {
        if (layout != this.layout) Resize(layout);
        return frame!.Canvas;
    }

    public void Present()
    {
        // Fetched for each frame, because SDL invalidates the window's surface when the window is
        // resized.
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;
        var (view, bars) = (layout.View, Letterbox.BarColor);
        if (layout.HasBars) SDL_FillSurfaceRect(target, null, SDL_MapSurfaceRGB(target, bars.R, bars.G, bars.B));
        var place = new SDL_Rect { x = view.Left, y = view.Top, w = view.Width, h = view.Height };
        SDL_BlitSurface(pixels, null, target, &place);
        SDL_UpdateWindowSurface(window);
    }

    public void Finish() { }

    public void ReleaseUnused(TimeSpan unusedFor) { }

    public void Dispose()
    {
        frame?.Dispose();
        SDL_DestroySurface(pixels);
    }

    private void Resize(Letterbox to)
    {
        // Frees the old pair first: the Skia frame goes before the SDL pixels it draws into.
        Dispose();
        layout = to;
        pixels = SDL_CreateSurface(to.View.Width, to.View.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // Skia wraps SDL's memory without a copy, so it must use SDL's pitch as the row length.
        frame = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
    }
}
