namespace HueGarden.Game.Painting;

/// <summary>Praises each finished region, never twice running in the same words. Its node is the bubble around them.</summary>
public sealed class GreetingManager : Behaviour
{
    private const string AnimationID = "GreetingAnimation";
    private const int GreetingCount = 15;

    private List<string> Greetings = [];
    private int prev_id = -1;

    public required Label GreetingText { get; init; }
    public required RevealBase rb { get; init; }
    public float AppearTime { get; init; } = 0.35f;

    public void ShowGreeting()
    {
        if (!rb.CanShowGreeting) return;
        prev_id = Random.NextOtherThan(prev_id, Greetings.Count);
        GreetingText.Text = Greetings[prev_id];
        Ui.Opacity = 0;
        Fade(1);
    }

    /// <summary>Also while greetings are off: one that was showing when the overview opened must still go.</summary>
    public void HideGreeting() => Fade(0);

    protected override void OnStart()
    {
        Greetings = [.. Enumerable.Range(1, GreetingCount).Select(number => Texts[$"Greeting{number}"])];
        Ui.Opacity = 0;
    }

    private void Fade(float opacity)
    {
        Tween.Kill(AnimationID);
        Ui.FadeTo(opacity, AppearTime).Id(AnimationID);
    }
}
