/*
 * Builds each notice on a canvas of its own, sized to its text, and lets tweens show it and take
 * it away. The singleton reference serves to find the notice still on screen when the next one
 * comes.
 */
using HueGarden.Game.Look;

namespace HueGarden.Game.Shell;

/// <summary>A few words that appear for a moment and need no answer. A new notice replaces the one before.</summary>
public sealed class Notice : SceneSingleton<Notice>
{
    private const float FadeSeconds = 0.3f;
    private const float StaySeconds = 4;
    private const float MaxTextWidth = 860;
    private const float DistanceFromTop = 230;

    private static readonly Vector2 Padding = new(56, 30);

    private Notice(string text) => Text = text;

    public string Text { get; }

    /// <param name="text">Already translated.</param>
    public static void Show(string text)
    {
        // Destroying the old canvas first keeps two notices from overlapping.
        one?.Node.Destroy();
        var canvas = Canvas.Create("Notice", Layers.Notices);
        canvas.Add(new Notice(text));

        var bubble = canvas.Child("Bubble");
        bubble.Add(new Image(Theme.Card) { Color = Theme.Ink });
        var label = bubble.Child("Text").Fill(Padding.X, Padding.Y, Padding.X, Padding.Y).Label(text, Theme.SmallText, Color.White);
        // The text is capped at 860 each way, then padded on both sides, with one unit to spare:
        // 300 by 40 becomes 413 by 101.
        var size = Vector2.Min(label.Measure(MaxTextWidth), new Vector2(MaxTextWidth)) + Padding * 2 + Vector2.One;
        bubble.Place(Anchor.Top, new Vector2(0, -DistanceFromTop), size, Anchor.Top);

        (bubble.Opacity, bubble.Scale) = (0, new Vector3(0.8f, 0.8f, 1));
        bubble.FadeTo(1, FadeSeconds);
        bubble.ScaleTo(1, FadeSeconds).Ease(Curves.OutBack);
        // The end of this fade destroys the whole canvas, and this behaviour with it.
        bubble.FadeTo(0, FadeSeconds).Delay(StaySeconds).Then(canvas.Destroy);
    }
}
