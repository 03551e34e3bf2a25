/*
 * Runs a dialog that collects a star count and passes a single answer on to RateBox. On waking it
 * clears the stars and pops the card in; SetUIText fills in the wording, and Stars records and
 * paints each choice. Rate, Later and OptOut share Answer, which lets only the first call through,
 * starts the closing animation and then calls RateBox. The node is destroyed by Die once the fade
 * has ended.
 */
namespace HueGarden.Game.Shell.KX;

/// <summary>The rating dialog. It takes one answer, fades away and removes itself.</summary>
public sealed class RateBoxUI : Behaviour
{
    private const float ShowSeconds = 0.4f;
    private const float HideSeconds = 0.25f;
    private const float SmallScale = 0.7f;
    private const float HopScale = 1.25f;
    private const float HopSeconds = 0.25f;
    private const float HopLagSeconds = 0.04f;

    /// <summary>
    /// Set by the first answer and never cleared, so further presses during the fade-out do
    /// nothing.
    /// </summary>
    private bool answered;

    /// <summary>The part that pops in and out.</summary>
    public required UiNode Card { get; init; }

    public required Label titleText { get; init; }
    public required Label messageText { get; init; }
    public required Button optOutButton { get; init; }
    public required Label optOutText { get; init; }
    public required Button laterButton { get; init; }
    public required Label laterText { get; init; }
    public required Button rateButton { get; init; }
    public required Label rateText { get; init; }
    public required IReadOnlyList<Image> stars { get; init; }
    public required Color emptyColor { get; init; }
    public required Color filledColor { get; init; }

    /// <summary>The stars chosen so far.</summary>
    public int rating { get; private set; }

    /// <summary>An empty <paramref name="optOut"/> or <paramref name="later"/> hides that button.</summary>
    public void SetUIText(string title, string message, string optOut, string later, string rate)
    {
        (titleText.Text, messageText.Text, optOutText.Text, laterText.Text, rateText.Text) = (title, message, optOut, later, rate);
        // Rating stays disabled until Stars is called with a count above zero.
        rateButton.Interactable = false;
        optOutButton.Node.Active = optOut.Length > 0;
        laterButton.Node.Active = later.Length > 0;
    }

    public void Stars(int rating)
    {
        this.rating = rating;
        rateButton.Interactable = rating > 0;
        foreach (var (i, star) in stars.Index())
        {
            star.Color = i < rating ? filledColor : emptyColor;
            // With a rating of 3, stars 0 to 2 hop after 0, 0.04 and 0.08 seconds, which makes a
            // wave from the first star on.
            if (i < rating) Hop(star.Node, i * HopLagSeconds);
        }
    }

    public void Rate() => Answer(() => RateBox.Rate(rating));

    public void Later() => Answer(RateBox.Later);

    public void OptOut() => Answer(RateBox.OptOut);

    public void Die() => Node.Destroy();

    protected override void OnAwake()
    {
        Stars(0);
        (Ui.Opacity, Card.Scale) = (0, new Vector3(SmallScale, SmallScale, 1));
        Ui.FadeTo(1, ShowSeconds / 2);
        Card.ScaleTo(1, ShowSeconds).Ease(Curves.OutBack);
    }

    private static void Hop(Node star, float delay) =>
        Tween.Over(HopSeconds, t => star.Scale = new Vector3(float.Lerp(1, HopScale, t))).Ease(Curves.ThereAndBack).Delay(delay).With(star);

    private void Answer(Action answer)
    {
        if (answered) return;
        answered = true;
        Sound.Play("_close_button");
        Card.ScaleTo(SmallScale, HideSeconds).Ease(Curves.InBack);
        // Die hangs on the fade, which lasts as long as the shrinking, so neither is cut short.
        Ui.FadeTo(0, HideSeconds).Ease(Curves.InQuad).Then(Die);
        // Runs at once, while the dialog is still fading.
        answer();
    }
}
