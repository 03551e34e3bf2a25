using HueGarden.Desktop;
using HueGarden.Tests.Desktop;
using SkiaSharp;

namespace HueGarden.Tests.Playthrough;

/// <summary>Where a control is and what it looks like, learnt from a headless game in order to find it in a real window.</summary>
internal sealed class Landmark
{
    private const int Grid = 24;
    private const float InnerShare = 0.66f, MatchingShare = 0.95f;

    /// <summary>Only points this far from any edge count, since the two renderers smooth edges differently.</summary>
    private const float EdgePixels = 3;

    private readonly (Vector2 Point, Color32 Color)[] samples;

    public Landmark(HeadlessGame game, Node control)
    {
        var screen = game.World.Screen;
        using var grab = Renderer.Grab(game.World, screen.Width / 2, screen.Height / 2, withCanvas: true);
        var shown = new Screenshot(grab.ReadPixels(), new Letterbox(screen, new SKSizeI(grab.Width, grab.Height)));
        (Name, Area) = (control.Name, ((UiNode)control).ScreenRect);
        Vector2[] around = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];
        samples =
        [
            .. Enumerable.Range(0, Grid * Grid)
                .Select(i => Area.Center + Area.Size * InnerShare * (new Vector2(i % Grid, i / Grid) / (Grid - 1) - new Vector2(0.5f)))
                .Where(point => around.All(way => Screenshot.Alike(shown.At(point), shown.At(point + way * EdgePixels))))
                .Select(point => (point, shown.At(point))),
        ];
    }

    public string Name { get; }
    public Rect Area { get; }

    public bool IsOn(Screenshot screen) => samples.Count(sample => Screenshot.Alike(screen.At(sample.Point), sample.Color)) > samples.Length * MatchingShare;
}
