using SkiaSharp;

namespace HueGarden.Desktop;

/// <summary>The way from a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    bool Multisampled { get; }

    /// <summary>The canvas for the next frame, as large as the layout's view.</summary>
    SKCanvas Begin(Letterbox layout);

    void Present();

    /// <summary>Frees cached device resources that have not been used for so long.</summary>
    void ReleaseUnused(TimeSpan unusedFor);

    /// <summary>Returns when the device has caught up with the frames presented.</summary>
    void Finish();
}
