using HueGarden.Game.Shell;

namespace HueGarden.Headless;

// Each gesture runs the frames that it takes.
public sealed partial class HeadlessGame
{
    public void Press(Vector2 at, int finger = 0)
    {
        World.Input.Press(finger, at);
        Step();
    }

    public void Move(Vector2 to, int finger = 0)
    {
        World.Input.Move(finger, to);
        Step();
    }

    public void Release(Vector2 at, int finger = 0)
    {
        World.Input.Release(finger, at);
        Step();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>Taps the middle of the first node of that name that is switched on.</summary>
    public void Tap(string nodeName) => Tap(Shown(nodeName) ?? throw new InvalidOperationException($"Nothing called \"{nodeName}\" is shown."));

    /// <summary>Taps the middle of a node, which a real finger must be able to reach.</summary>
    public void Tap(Node node)
    {
        var at = CenterOf(node);
        var hit = World.Pointer.ControlAt(at);
        if (!new Rect(default, World.Screen.Size).Contains(at) || hit is null || !node.Tree().Contains(hit))
            throw new InvalidOperationException($"A tap on \"{node}\" at {at} would land on \"{hit}\".");
        Tap(at);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++) Move(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    /// <summary>Waits for a message box, presses its first button and waits until it has gone.</summary>
    public Message Confirm()
    {
        RunUntil(() => MessageBox.Current is not null);
        var message = MessageBox.Current!;
        Run(0.5);
        Tap("MessageButton1");
        RunUntil(() => !ReferenceEquals(MessageBox.Current, message));
        return message;
    }

    public Node? Shown(string nodeName) => World.Root.Tree().FirstOrDefault(node => node.Name == nodeName && node.ActiveInTree);

    /// <summary>The screen point of a node, on the canvas or in the camera's view.</summary>
    public Vector2 CenterOf(Node node) => node is UiNode ui ? ui.ScreenRect.Center : World.Camera.WorldToScreen(node.WorldPosition.XY());
}
