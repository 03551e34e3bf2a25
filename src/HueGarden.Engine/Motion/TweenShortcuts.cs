/*
 * Builds tweens for common changes to nodes, graphics and materials, with times in seconds. The
 * plain ones hand a getter, a setter and a target to `Tween.To`; `With` then ties the tween to the
 * node concerned, except for materials, which have none here. The two shakes share one helper that
 * works out its whole path at the call and afterwards only interpolates along it.
 */
namespace HueGarden.Engine;

/// <summary>The everyday tweens, each one line: target, value, time.</summary>
public static class TweenShortcuts
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, position, seconds).With(node);

    /// <summary>
    /// The setter reads the position afresh and replaces x alone, so a `MoveYTo` can run at the
    /// same time.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.To(() => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds).With(node);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.To(() => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds).With(node);

    /// <summary>
    /// Each write is converted through the parent's placement at that moment, so the path holds in
    /// the world even while the parent moves.
    /// </summary>
    public static Tween MoveInWorldTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(() => node.WorldPosition, value => node.WorldPosition = value, position, seconds).With(node);

    public static Tween SlideTo(this UiNode node, Vector2 anchoredPosition, float seconds) =>
        Tween.To(() => node.AnchoredPosition.WithZ(), value => node.AnchoredPosition = value.XY(), anchoredPosition.WithZ(), seconds).With(node);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.To(() => node.Scale, value => node.Scale = value, scale, seconds).With(node);

    /// <summary>Scales x and y alike; z becomes 1.</summary>
    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale, scale, 1), seconds);

    /// <summary>Turns about the view axis by the shorter way.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        Tween.To(() => degrees - Angles.Difference(node.Angle, degrees), value => node.Angle = value, degrees, seconds).With(node);

    /// <summary>Fades the node together with everything on it.</summary>
    public static Tween FadeTo(this UiNode node, float opacity, float seconds) =>
        Tween.To(() => node.Opacity, value => node.Opacity = value, opacity, seconds).With(node);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).With(graphic.Node);

    public static Tween TweenTo(this Material material, string name, float value, float seconds) =>
        Tween.To(() => material[name], now => material[name] = now, value, seconds);

    /// <summary>
    /// The rest position is read once, here, and the shake ends exactly on it.
    /// </summary>
    public static Tween ShakePosition(this Node node, float seconds, float strength, int vibrato, float randomness) =>
        Shake(node, node.Position, value => node.Position = value, seconds, strength, vibrato, randomness);

    public static Tween ShakeScale(this Node node, float seconds, float strength, int vibrato, float randomness) =>
        Shake(node, node.Scale, value => node.Scale = value, seconds, strength, vibrato, randomness);

    /// <summary>
    /// Throws a value to and fro around <paramref name="rest"/>, <paramref name="vibrato"/> times a second and ever less far.
    /// Each throw goes back the way the last came, give or take <paramref name="randomness"/> degrees.
    /// </summary>
    private static Tween Shake(Node node, Vector3 rest, Action<Vector3> set, float seconds, float strength, int vibrato, float randomness)
    {
        var random = node.World.Random;
        // At least two throws, since the loop below fills one offset fewer than that. A vibrato of
        // 10 over 0.5 seconds gives 5 throws and 4 offsets.
        int throws = Math.Max(2, (int)(vibrato * seconds));
        // The first and last entries stay zero, so the value starts and ends at rest.
        var offsets = new Vector2[throws + 1];
        float angle = random.Between(0, 360);
        for (int i = 1; i < throws; i++)
        {
            // With 5 throws the strength falls through 1, 0.8, 0.6 and 0.4 before the final zero.
            offsets[i] = Angles.Direction(angle) * strength * (1 - (i - 1f) / throws);
            angle += 180 + random.Between(-randomness, randomness);
        }
        return Tween.Over(seconds, t =>
        {
            // At t = 1 the product equals the number of throws; the cap keeps i + 1 inside the
            // array and lands on the last offset. With 5 throws, t = 0.5 lies halfway between
            // offsets 2 and 3.
            int i = Math.Min((int)(t * throws), throws - 1);
            set(rest + Vector2.Lerp(offsets[i], offsets[i + 1], t * throws - i).WithZ());
        }).Ease(Curves.Linear).With(node);
    }
}
