namespace HueGarden.Engine;

/// <summary>A fixed orthographic view of the world, centred on its origin.</summary>
public sealed class Camera(ScreenInfo screen)
{
    /// <summary>Half the visible height, in world units.</summary>
    private const float OrthographicSize = 100;

    /// <summary>The background that every scene starts with.</summary>
    public Color Paper { get; set; } = Color.White;

    /// <summary>Shows wherever nothing else is drawn.</summary>
    public Color Background { get; set; } = Color.White;

    /// <summary>The visible width and height, in world units.</summary>
    public Vector2 ViewSize => new Vector2(screen.Aspect, 1) * 2 * OrthographicSize;

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => (point - new Vector2(0.5f)) * ViewSize;

    public Vector2 ScreenToViewport(Vector2 point) => point / screen.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector2 WorldToScreen(Vector2 point) => (point / ViewSize + new Vector2(0.5f)) * screen.Size;
}
