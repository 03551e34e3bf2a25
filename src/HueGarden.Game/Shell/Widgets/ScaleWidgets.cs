namespace HueGarden.Game.Shell;

/// <summary>Swells its element by <see cref="Amount"/>, once or again and again.</summary>
public class ButtonScaleAnimation() : TweeningWidget("_animation")
{
    private Vector3? rest;

    public float Amount { get; init; } = 1.2f;

    /// <summary>The seconds of one swell.</summary>
    public float Time { get; init; } = 0.15f;

    public float delay { get; init; }
    public bool looping { get; init; } = true;

    /// <summary>It animates whenever it is switched on.</summary>
    public bool AutoStart { get; init; }

    public Curve ScaleCurve { get; init; } = Curves.ThereAndBack;

    public void Animate()
    {
        var from = rest ??= Node.Scale;
        KillTweens();
        Node.Scale = from;
        Node.ScaleTo(new Vector3(from.XY() * Amount, 1), Time).Ease(ScaleCurve).Delay(delay).Id(TweenId)
            .Loop(looping ? Tween.Forever : 1).Then(() => Node.Scale = from);
    }

    protected override void OnEnable()
    {
        rest ??= Node.Scale;
        KillTweens();
        if (AutoStart) Animate();
    }

    protected override void OnDisable()
    {
        KillTweens();
        Node.Scale = rest ?? Node.Scale;
    }
}

/// <summary>A second swell that can be found by its own type.</summary>
public sealed class ButtonScaleAnimation2 : ButtonScaleAnimation;

/// <summary>Breathes between two scales for as long as it lives.</summary>
public sealed class ScaleUIImage() : TweeningWidget("_animationScale")
{
    public Vector3 StartScale { get; init; } = Vector3.One;
    public required Vector3 EndScale { get; init; }
    public required float AnimationTime { get; init; }
    public float delay { get; init; }

    protected override void OnStart()
    {
        Node.Scale = StartScale;
        Node.ScaleTo(EndScale, AnimationTime).Yoyo().Delay(delay).Id(TweenId);
    }
}

/// <summary>Spins its image into view when asked to, and then keeps it pulsing.</summary>
public sealed class ScaleByRequest() : TweeningWidget("_animationScale")
{
    private const float FadeSeconds = 0.4f;
    private const float GrowSeconds = 0.35f;
    private const float SeedShare = 0.1f;

    public Vector3 StartScale { get; init; } = Vector3.One;
    public required Vector3 EndScale { get; init; }
    public required float AnimationTime { get; init; }
    public Curve OpacityCurve { get; init; } = Curves.OutQuad;
    public Curve RotationCurve { get; init; } = Curves.OutQuad;

    /// <summary>Eases the pulse.</summary>
    public Curve ScaleCurve { get; init; } = Curves.ThereAndBack;

    /// <summary>Eases the entrance.</summary>
    public Curve ScaleCurve2 { get; init; } = Curves.OutBack;

    public void StartScaling()
    {
        KillTweens();
        var image = Node.Require<Image>();
        int sign = Random.Next(100) <= 50 ? 1 : -1;

        // Just over half a turn, so that the shorter way to upright goes on in the same direction.
        (Node.Scale, Node.Angle, image.Color) = (StartScale * SeedShare, sign * -180.5f, Color.White.Faded(0));
        image.FadeTo(1, FadeSeconds).Ease(OpacityCurve).Id(TweenId);
        Node.TurnTo(sign * -359.99f, GrowSeconds).Ease(RotationCurve).Id(TweenId);
        Node.ScaleTo(StartScale, GrowSeconds).Ease(ScaleCurve2).Id(TweenId).Then(() =>
        {
            Node.Angle = 0;
            Node.ScaleTo(EndScale, AnimationTime).Ease(ScaleCurve).Loop().Id(TweenId);
        });
    }

    protected override void OnDisable()
    {
        KillTweens();
        (Node.Scale, Node.Angle) = (StartScale, 0);
        Node.Get<Image>()?.Color = Color.White;
    }
}
