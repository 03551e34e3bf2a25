using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>Draws a world: the camera's view back to front, then the canvases over it.</summary>
/// <param name="multisampled">The target smooths the edges of triangles itself, as the window's does under OpenGL.</param>
public sealed class Renderer(bool multisampled = false) : IDisposable
{
    private readonly Painter painter = new(multisampled);
    private readonly List<(Depth Depth, Visual Visual)> visuals = [];

    /// <summary>Draws the screen off-screen at any size. The caller owns the result.</summary>
    public static Texture Grab(World world, int width, int height, bool withCanvas)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        renderer.Draw(world, surface.Canvas, width, height, withCanvas);
        return new Texture(surface.Snapshot());
    }

    /// <summary>Notes down the camera's view without drawing it, so that another thread can. The caller owns the result.</summary>
    public SKPicture Record(World world, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        Draw(world, recorder.BeginRecording(SKRect.Create(width, height)), width, height, withCanvas: false);
        return recorder.EndRecording();
    }

    /// <summary>Fills <paramref name="width"/> by <paramref name="height"/> pixels, the whole of the target, with the screen.</summary>
    public void Draw(World world, SKCanvas target, int width, int height, bool withCanvas = true)
    {
        (painter.Canvas, painter.ScreenWidthPixels) = (target, width);
        target.Clear(world.Camera.Background.ToSkia());
        int saved = target.Save();
        if (!withCanvas || !Canvas.HideTheView(world)) DrawView(world, width, height);
        target.RestoreToCount(saved);
        if (!withCanvas) return;

        target.Save();
        target.Translate(0, height);
        target.Scale((float)width / world.Screen.Width, (float)height / world.Screen.Height);
        Canvas.DrawAll(world, painter);
        target.RestoreToCount(saved);
    }

    public void Dispose() => painter.Dispose();

    private void DrawView(World world, int width, int height)
    {
        foreach (var behaviour in world.Behaviours)
            if (behaviour is Visual { IsLive: true } visual) visuals.Add((Depth.Of(visual), visual));
        visuals.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        var canvas = painter.Canvas;
        var view = world.Camera.ViewSize;
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(width / view.X, -height / view.Y);
        foreach (var (_, visual) in visuals)
        {
            int saved = canvas.Save();
            try
            {
                visual.DrawPlaced(painter);
            }
            catch (Exception error)
            {
                world.Report(error);
            }
            canvas.RestoreToCount(saved);
        }
        visuals.Clear();
    }
}

/// <summary>A place in the stack of things in the camera's view; the greater lies in front.</summary>
internal readonly record struct Depth(int Order, float Nearness, int Age)
{
    public static Depth Of(Behaviour behaviour) => new(behaviour.Node.TotalDrawOrder, -behaviour.Node.WorldPosition.Z, behaviour.InstanceId);

    public int CompareTo(Depth other) =>
        Order != other.Order ? Order.CompareTo(other.Order)
        : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
        : Age.CompareTo(other.Age);
}
