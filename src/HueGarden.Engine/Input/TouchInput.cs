namespace HueGarden.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger in this frame. Positions are screen pixels from the bottom left corner.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>
/// Turns the host's stream of events into one state a frame. A finger is seen for a frame where it landed and for a
/// frame where it lifted, however quickly the two followed each other.
/// </summary>
public sealed class TouchInput
{
    private readonly Queue<(long Finger, Vector2 Position, TouchPhase Phase)> events = new();
    private readonly List<Touch> touches = [];
    private readonly List<char> keys = [];
    private readonly List<char> queuedKeys = [];
    private float queuedWheel;

    /// <summary>The fingers on the screen, oldest first, including those that lift in this frame.</summary>
    public int TouchCount => touches.Count;

    public Touch? FirstTouch => touches.Count > 0 ? touches[0] : null;

    /// <summary>The middle of all fingers; where they were last when none is down.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Notches that the mouse wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public Vector2 WheelPosition { get; private set; }

    public bool KeyWentDown(char key) => keys.Contains(key);

    public void Press(long finger, Vector2 position) => events.Enqueue((finger, position, TouchPhase.Began));

    public void Move(long finger, Vector2 position) => events.Enqueue((finger, position, TouchPhase.Moved));

    public void Release(long finger, Vector2 position) => events.Enqueue((finger, position, TouchPhase.Ended));

    public void TurnWheel(Vector2 position, float notches) => (WheelPosition, queuedWheel) = (position, queuedWheel + notches);

    public void PressKey(char key) => queuedKeys.Add(key);

    internal void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        while (events.TryPeek(out var next) && TryApply(next.Finger, next.Position, next.Phase)) events.Dequeue();

        var sum = Vector2.Zero;
        foreach (var touch in touches) sum += touch.Position;
        if (touches.Count > 0) PointerPosition = sum / touches.Count;

        (Wheel, queuedWheel) = (queuedWheel, 0);
        keys.Clear();
        keys.AddRange(queuedKeys);
        queuedKeys.Clear();
    }

    /// <returns>False when the event has to wait for the next frame.</returns>
    private bool TryApply(long finger, Vector2 position, TouchPhase phase)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger) index--;
        if (index < 0)
        {
            if (phase == TouchPhase.Began) touches.Add(new Touch(finger, position, default, phase));
            return true;
        }

        var touch = touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended) return false;
        if (phase == TouchPhase.Ended && touch.Phase == TouchPhase.Moved) return false;
        if (phase != TouchPhase.Ended && position == touch.Position) return true;
        touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, phase == TouchPhase.Ended ? phase : TouchPhase.Moved);
        return true;
    }
}
