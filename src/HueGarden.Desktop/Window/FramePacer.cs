using static SDL.SDL3;

namespace HueGarden.Desktop;

/// <summary>Holds the game to 60 frames a second on any monitor, since some of its motion counts frames.</summary>
internal sealed class FramePacer
{
    private const ulong FrameNanoseconds = 1_000_000_000 / 60;

    /// <summary>After a longer stall the game goes on where it was, instead of leaping ahead.</summary>
    private const float LongestFrameSeconds = 0.1f;

    private ulong last = SDL_GetTicksNS();
    private ulong due;

    /// <returns>The seconds that the coming frame stands for.</returns>
    public float WaitForNextFrame()
    {
        ulong now = SDL_GetTicksNS();

        // Counting from when the last frame was due keeps oversleeping from adding up; lost frames are not made good.
        due = Math.Max(due + FrameNanoseconds, now);
        if (due > now) SDL_DelayNS(due - now);
        now = SDL_GetTicksNS();
        float seconds = (now - last) / 1e9f;
        last = now;
        return MathF.Min(seconds, LongestFrameSeconds);
    }
}
