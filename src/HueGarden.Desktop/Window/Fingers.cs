using HueGarden.Engine;

namespace HueGarden.Desktop;

/// <summary>
/// Turns touches and mouse buttons into the game's fingers. A finger can land only on the screen, is kept on it while
/// it moves, and lifts exactly once.
/// </summary>
public sealed class Fingers(TouchInput input, ScreenInfo screen)
{
    // Real fingers have positive ids.
    private const long MouseFinger = -1, SecondMouseFinger = -2;

    private readonly Dictionary<long, Vector2> down = [];

    public void Press(long finger, Vector2 at)
    {
        if (new Rect(default, screen.Size).Contains(at) && down.TryAdd(finger, at)) input.Press(finger, at);
    }

    public void Move(long finger, Vector2 to)
    {
        if (down.ContainsKey(finger)) input.Move(finger, down[finger] = Vector2.Clamp(to, default, screen.Size));
    }

    /// <summary>Lifts the finger where it last was.</summary>
    public void Release(long finger)
    {
        if (down.Remove(finger, out var at)) input.Release(finger, at);
    }

    /// <summary>For when the window will not be told that they lift.</summary>
    public void ReleaseAll()
    {
        foreach (var (finger, at) in down) input.Release(finger, at);
        down.Clear();
    }

    /// <summary>The left button is one finger and the right button two. The button that went down first holds the mouse.</summary>
    public void PressMouse(Vector2 at, bool twoFingers)
    {
        if (down.ContainsKey(MouseFinger)) return;
        Press(MouseFinger, at);
        if (twoFingers) Press(SecondMouseFinger, at);
    }

    public void MoveMouse(Vector2 to)
    {
        Move(MouseFinger, to);
        Move(SecondMouseFinger, to);
    }

    public void ReleaseMouse(bool twoFingers)
    {
        if (twoFingers != down.ContainsKey(SecondMouseFinger)) return;
        Release(MouseFinger);
        Release(SecondMouseFinger);
    }
}
