namespace HueGarden.Engine;

/// <summary>The screen that the game sees. It is fixed for a run; a window is only a view of it.</summary>
public sealed record ScreenInfo(int Width, int Height, float Dpi)
{
    public static readonly ScreenInfo Phone = new(1080, 1920, 420);
    public static readonly ScreenInfo Tablet = new(1536, 2048, 264);

    public Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public float Aspect => (float)Width / Height;
}

/// <summary>What the engine needs from whoever runs it, a window or a test.</summary>
/// <param name="Seed">Seeds the world's random source.</param>
/// <param name="BootId">Names the machine's current boot, during which the timestamps of <paramref name="Time"/> compare; empty if unknown.</param>
public sealed record Platform(ScreenInfo Screen, DataFolder Files, TimeProvider Time, int Seed, string BootId = "");
