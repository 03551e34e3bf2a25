using HueGarden.Desktop;

namespace HueGarden.Tests.Desktop;

/// <summary>What a window shows. Points are the game's screen points, whatever the window's size.</summary>
/// <param name="Pixels">The whole window, bars included, row by row from the top.</param>
public sealed record Screenshot(Color32[] Pixels, Letterbox Layout)
{
    private const int Tolerance = 6;

    public static bool Alike(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= Tolerance;

    /// <summary>The window's pixel that shows a screen point.</summary>
    public static (int X, int Y) PixelOf(Letterbox layout, Vector2 point)
    {
        var (view, share) = (layout.View, point / layout.Screen.Size);
        return (view.Left + (int)(share.X * view.Width), view.Bottom - 1 - (int)(share.Y * view.Height));
    }

    public Color32 At(Vector2 point)
    {
        var (x, y) = PixelOf(Layout, point);
        return Pixels[y * Layout.Window.Width + x];
    }

    /// <summary>Every point that shows that colour.</summary>
    public IEnumerable<Vector2> PointsOf(Color32 color) =>
        Enumerable.Range(0, Pixels.Length).Where(i => Alike(Pixels[i], color))
            .Select(i => Layout.ToScreen(new Vector2(i % Layout.Window.Width, i / Layout.Window.Width) + new Vector2(0.5f)));

    /// <summary>Leaves it as artifacts/screens/<paramref name="name"/>.png.</summary>
    public void Save(string name)
    {
        using var image = Texture.FromPixels(Layout.Window.Width, Layout.Window.Height, Pixels);
        DataFolder.WriteAtomically(Repository.PathOf("artifacts", "screens", name + ".png"), image.EncodePng(), flush: false);
    }
}
