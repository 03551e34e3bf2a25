namespace HueGarden.Game.Painting;

/// <summary>Shows its node's hand, moves it along a curve once, and removes both.</summary>
public sealed class DemoHandMover : Behaviour
{
    public required BezierSpline bs { get; init; }

    /// <summary>In seconds.</summary>
    public required float Time { get; init; }

    public Curve Curve { get; init; } = Curves.InOutSine;

    public void MoveByCurve()
    {
        Node.WorldPosition = bs.GetPoint(0);
        Node.Require<Visual>().Enabled = true;
        Tween.Over(Time, t => Node.WorldPosition = bs.GetPoint(t)).Ease(Curve).Then(Node.Destroy).Then(bs.Node.Destroy);
    }
}
