/*
 * Turns the first touch of a frame into calls on handler interfaces. Dispatch finds the node under
 * the finger, then passes the touch to Press, Drag or Release according to its phase. Press
 * remembers which nodes will take the press, click and drag, and the later steps work from those
 * fields, so the gesture stays with them wherever the finger moves. Handler picks the receiving
 * node and Send makes the calls.
 */
namespace HueGarden.Engine;

/// <summary>
/// Sends the first finger's presses, clicks and drags to the canvas and to colliders that listen.
/// It works only while a node with an <see cref="EventSystem"/> is switched on.
/// </summary>
public sealed class PointerEvents
{
    private const float DragThresholdPixels = 22;

    private readonly World world;
    /// <summary>
    /// The finger that owns the gesture, null between gestures. If it lifts while a second finger
    /// stays down, that one becomes the first touch but is ignored, as its id does not match.
    /// </summary>
    private long? finger;
    private Vector2 pressPosition;
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private Node? hovered;
    private bool dragging;
    private bool beganOnControl;

    internal PointerEvents(World world) => this.world = world;

    /// <summary>The first finger landed on a control or is over one now, whether or not events are switched on.</summary>
    public bool IsOnControl { get; private set; }

    private bool IsOn => world.Find<EventSystem>()?.IsLive == true;

    /// <summary>The frontmost node at a screen point that takes touches.</summary>
    public Node? ControlAt(Vector2 screenPoint) =>
        Canvas.Pick(world, screenPoint)
        ?? Collider.Pick<Collider>(world, world.Camera.ScreenToWorld(screenPoint), static collider => collider.TakesTouches)?.Node;

    internal void Dispatch()
    {
        var input = world.Input;
        if (input.Wheel != 0 && IsOn)
            Send<IWheelHandler, float>(Handler<IWheelHandler>(ControlAt(input.WheelPosition)), input.Wheel, static (h, notches) => h.OnWheel(notches));

        if (input.FirstTouch is not { } touch)
        {
            IsOnControl = beganOnControl = false;
            Hover(null);
            return;
        }

        var hit = ControlAt(touch.Position);
        // Remembered until no touch is left, so a finger that slides off a control still counts as
        // on it.
        if (touch.Phase == TouchPhase.Began) beganOnControl = hit is not null;
        IsOnControl = beganOnControl || hit is not null;
        Hover(IsOn ? Handler<IHoverHandler>(hit) : null);

        // Switching events off in mid-gesture ends it: the null hit rules out a click, but
        // pointer-up and end-drag still arrive. The finger is then ignored until a new press.
        if (!IsOn) Release(touch, null);
        else if (touch.Phase == TouchPhase.Began) Press(touch, hit);
        else if (touch.Finger != finger) return;
        else if (touch.Phase == TouchPhase.Ended) Release(touch, hit);
        else Drag(touch);
    }

    /// <summary>
    /// Climbs from the node to its ancestors until one has a live handler; null if none has.
    /// </summary>
    private static Node? Handler<T>(Node? node) where T : class
    {
        while (node is not null && node.Get<T>() is not Behaviour { IsLive: true }) node = node.Parent;
        return node;
    }

    private void Press(Touch touch, Node? hit)
    {
        (finger, pressPosition) = (touch.Finger, touch.Position);
        draggable = Handler<IDragHandler>(hit);
        // A caught drag leaves before the press and click nodes are set, yet keeps draggable, so
        // dragging can go on.
        if (draggable?.Get<IDragHandler>()?.OnGrab() == true) return;
        (pressed, clickable) = (Handler<IPressHandler>(hit), Handler<IClickHandler>(hit));
        Send<IPressHandler, Touch>(pressed, touch, static (h, t) => h.OnPointerDown(t));
    }

    private void Drag(Touch touch)
    {
        if (draggable is null) return;
        if (!dragging)
        {
            if (Vector2.Distance(touch.Position, pressPosition) < DragThresholdPixels) return;
            dragging = true;
            // A node that handles both keeps its click even after a drag.
            if (clickable != draggable) clickable = null;
            // Another node's press ends here; Lift clears the field, so Release sends no second
            // pointer-up.
            if (pressed != draggable) Lift(touch);
            Send<IDragHandler, Touch>(draggable, touch, static (h, t) => h.OnBeginDrag(t));
        }
        Send<IDragHandler, Touch>(draggable, touch, static (h, t) => h.OnDrag(t));
    }

    private void Release(Touch touch, Node? hit)
    {
        Lift(touch);
        // The click needs the same node at landing and lifting. Two nulls also match, but Send
        // does nothing for null.
        if (clickable == Handler<IClickHandler>(hit)) Send<IClickHandler, Touch>(clickable, touch, static (h, _) => h.OnClick());
        if (dragging) Send<IDragHandler, Touch>(draggable, touch, static (h, t) => h.OnEndDrag(t));
        (finger, clickable, draggable, dragging) = (null, null, null, false);
    }

    private void Lift(Touch touch)
    {
        Send<IPressHandler, Touch>(pressed, touch, static (h, t) => h.OnPointerUp(t));
        pressed = null;
    }

    private void Hover(Node? node)
    {
        if (node == hovered) return;
        Send<IHoverHandler, bool>(hovered, false, static (h, _) => h.OnPointerExit());
        // The field is set before the enter call goes out, and the old node has had its exit by
        // then.
        Send<IHoverHandler, bool>(hovered = node, true, static (h, _) => h.OnPointerEnter());
    }

    private void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> send)
    {
        // Indexing with a fresh count lets a handler add or remove behaviours during the loop. A
        // null node makes the comparison false at once.
        for (int i = 0; i < node?.Behaviours.Count; i++)
        {
            // Caught for each behaviour, so one that throws does not keep the event from the rest.
            try
            {
                if (node.Behaviours[i] is T handler and Behaviour { Enabled: true }) send(handler, argument);
            }
            catch (Exception error)
            {
                world.Report(error);
            }
        }
    }
}

/// <summary>Pointer events flow while this behaviour's node is switched on; switching it off blocks all controls.</summary>
public sealed class EventSystem : SceneSingleton<EventSystem>
{
    public const string NodeName = "EventSystem";

    public static Node Create() => new Node(NodeName).Add(new EventSystem()).Node;
}
