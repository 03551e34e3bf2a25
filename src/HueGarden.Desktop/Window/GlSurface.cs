/*
 * Owns the OpenGL context and the two Skia surfaces that a frame passes through. TryCreate makes
 * the context and checks that Skia accepts it; Begin returns the canvas of the off-screen frame,
 * and Present copies that frame to the back buffer and swaps. Both surfaces depend on the layout,
 * so Resize replaces them together whenever it changes.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HueGarden.Desktop;

/// <summary>Draws with OpenGL into a multisampled off-screen surface, which is then copied to the window.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int Samples = 4;
    private const int StencilBits = 8;

    // Skia's cache of textures and buffers, which would otherwise grow to 256 MB. Icons and glyphs grow with the window.
    private const long CacheBytes = 12 << 20, CacheBytesPerPixel = 16;

    private const uint GlRgba8 = 0x8058, GlRenderer = 0x1F01;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    /// <summary>
    /// Looked up while the new object is being built, when TryCreate has already made the context
    /// current.
    /// </summary>
    private readonly delegate* unmanaged<void> glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
    /// <summary>
    /// Src replaces the pixels below instead of blending with them, so transparency in the frame
    /// lets nothing old show through.
    /// </summary>
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private Letterbox layout;
    private SKSurface? frame;
    private SKSurface? backBuffer;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        var glGetString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Name = $"OpenGL on {Marshal.PtrToStringUTF8(glGetString(GlRenderer))}";
    }

    public string Name { get; }

    /// <summary>
    /// When fewer samples are supported, Resize makes a frame without multisampling, and GameWindow
    /// passes this answer to its renderer.
    /// </summary>
    public bool Multisampled => skia.GetMaxSurfaceSampleCount(SKColorType.Rgba8888) >= Samples;

    /// <summary>Comes before the window is created.</summary>
    public static void AskForAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <returns>Null when the machine has no OpenGL that Skia can use.</returns>
    public static GlSurface? TryCreate(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        // GLX hands out a pointer for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            // Without this the context would outlive the failed attempt; on null, GameWindow
            // creates a plain window and draws with the CPU.
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new GlSurface(window, context, skia);
    }

    public SKCanvas Begin(Letterbox layout)
    {
        if (layout != this.layout) Resize(layout);
        return frame!.Canvas;
    }

    public void Present()
    {
        var canvas = backBuffer!.Canvas;
        // The frame covers only the view, and a swapped back buffer has no dependable contents, so
        // the bars are painted anew for each frame.
        if (layout.HasBars) canvas.Clear(Letterbox.BarColor.ToSkia());
        frame!.Draw(canvas, layout.View.Left, layout.View.Top, copy);
        // Skia queues its drawing; it must reach OpenGL before the swap shows the buffer.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Finish() => glFinish();

    public void ReleaseUnused(TimeSpan unusedFor) => skia.PurgeUnusedResources((long)unusedFor.TotalMilliseconds);

    public void Dispose()
    {
        DropSurfaces();
        copy.Dispose();
        // Frees Skia's OpenGL objects while their context still exists, so it has to come before
        // the context is destroyed.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void Resize(Letterbox to)
    {
        DropSurfaces();
        skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        // A view of 1000 by 800 gets 12,582,912 + 16 × 800,000 = 25,382,912 bytes. The constants
        // are long, so the product is not computed in 32 bits.
        skia.SetResourceCacheLimit(CacheBytes + CacheBytesPerPixel * to.View.Width * to.View.Height);
        layout = to;
        // Framebuffer 0 is the window's own, so this describes existing storage and has the
        // window's size, bars included; the frame below has only the view's.
        using var target = new GRBackendRenderTarget(to.Window.Width, to.Window.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        backBuffer = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        var info = new SKImageInfo(to.View.Width, to.View.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Unbudgeted, so the frame's memory does not count towards the cache limit set above.
        frame = SKSurface.Create(skia, budgeted: false, info, Multisampled ? Samples : 0, GRSurfaceOrigin.BottomLeft);
    }

    private void DropSurfaces()
    {
        frame?.Dispose();
        backBuffer?.Dispose();
    }
}
