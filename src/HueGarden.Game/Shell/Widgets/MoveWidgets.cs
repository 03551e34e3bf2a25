namespace HueGarden.Game.Shell;

/// <summary>One of a pair of bobbing hands that take turns to point at something. It starts hidden.</summary>
public sealed class MoveUpDown() : TweeningWidget("_moveupdown")
{
    private Vector3 rest;

    public required float Range { get; init; }

    /// <summary>The seconds of one way.</summary>
    public required float TimeMove { get; init; }

    public MoveUpDown? other { get; set; }
    public bool IsShown { get; private set; }

    public void ShowHand()
    {
        Settle();
        (Node.Active, IsShown, rest) = (true, true, Node.Position);
        Node.MoveYTo(rest.Y + Range, TimeMove).Yoyo().Id(TweenId);
    }

    public void HideHand()
    {
        Settle();
        (Node.Active, IsShown) = (false, false);
        if (other?.IsShown == true) other.HideHand();
    }

    public void MoveHand()
    {
        HideHand();
        other?.ShowHand();
    }

    /// <summary>Glides the hand to another anchored position at an even speed.</summary>
    public Tween TravelTo(Vector2 anchoredPosition, float seconds) => Ui.SlideTo(anchoredPosition, seconds).Ease(Curves.Linear).Id(TweenId);

    /// <summary>A point of one rectangle's own space in that of another.</summary>
    public static Vector2 RectToRect(Vector2 point, UiNode from, UiNode to) => to.ToLocal(from.ToWorld(point.WithZ())).XY();

    /// <summary>Where on the canvas, measured from its middle, the camera shows a point of the world.</summary>
    public Vector2 WorldToCanvas(Vector2 point) => Camera.WorldToScreen(point) - Screen.Size / 2;

    protected override void OnStart() => Node.Active = IsShown;

    private void Settle()
    {
        KillTweens();
        if (IsShown) Node.Position = rest;
    }
}

/// <summary>Sways its element to <see cref="EndOffset"/> and back while it is switched on.</summary>
public sealed class MoveUIImage() : TweeningWidget("_animationMove")
{
    public required Vector3 EndOffset { get; init; }
    public required float AnimationTime { get; init; }
    public float delay { get; init; }
    public Curve Curve { get; init; } = Curves.InOutSine;
    public Vector3? StartPosition { get; private set; }

    protected override void OnEnable()
    {
        var start = StartPosition ??= Node.Position;
        Node.Position = start;
        Node.MoveTo(start + EndOffset, AnimationTime).Ease(Curve).Yoyo().Delay(delay).Id(TweenId);
    }

    protected override void OnDisable() => KillTweens();
}

/// <summary>Lets its element rise into place from <see cref="to_y"/> below when the scene starts.</summary>
public sealed class TweenPositionRect : Behaviour
{
    public required float to_y { get; init; }
    public required float time { get; init; }

    protected override void OnStart()
    {
        var place = Node.WorldPosition;
        Node.WorldPosition = place - Vector3.UnitY * to_y;
        Node.MoveInWorldTo(place, time);
    }
}

/// <summary>Makes its element shiver now and then, to catch the eye.</summary>
public sealed class AddShakeOnStart() : TweeningWidget("_shake")
{
    private const float FirstPauseSeconds = 0.95f;
    private const float ShortestPauseSeconds = 0.3f;
    private const float LongestPauseSeconds = 1.8f;
    private const float ShakeSeconds = 0.2f;

    private Vector3? rest;

    public void StartShake()
    {
        rest ??= Node.WorldPosition;
        StopShake();
        Tween.After(FirstPauseSeconds, () => ShakeAgain(ShortestPauseSeconds, LongestPauseSeconds, Node)).Id(TweenId);
    }

    public void StopShake()
    {
        KillTweens();
        Settle(Node);
    }

    /// <summary>Shakes now; <paramref name="min"/> and <paramref name="max"/> bound the seconds between later shakes.</summary>
    public void ShakeAgain(float min, float max, Node tr)
    {
        if (Settle(tr))
            tr.ShakePosition(ShakeSeconds, strength: 3, vibrato: 30, randomness: 90).Id(TweenId).Then(() => CanBeShakenAgain(min, max, tr));
    }

    public void CanBeShakenAgain(float min, float max, Node tr)
    {
        if (Settle(tr)) Tween.After(Random.Between(min, max), () => ShakeAgain(min, max, tr)).Id(TweenId);
    }

    /// <returns>False until a shake has been started, as there is no place to return to before.</returns>
    private bool Settle(Node node)
    {
        if (rest is { } place) node.WorldPosition = place;
        return rest is not null;
    }
}
