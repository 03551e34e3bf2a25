namespace HueGarden.Game.Shell;

/// <summary>The cover that hides a change of scene: 8 rows of 4 squares below its node, which fade column by column.</summary>
public sealed class PigmoraSquareTransition : SceneSingleton<PigmoraSquareTransition>
{
    public const int Rows = 8;
    public const int Columns = 4;

    private const float FadeSeconds = 0.16f;
    private const float ColumnSeconds = 0.08f;
    private const float SweepSeconds = Rows * Columns * 0.02f + 0.1f;
    private const float SwitchSeconds = 0.4f;
    private const string UncoveringId = "SquareTransitionUncovering";

    /// <summary>The colour that <see cref="SwitchColors"/> swaps with white.</summary>
    public Color32 Odd { get; init; }

    /// <summary>The scene begins covered, and <see cref="StartNow"/> uncovers it.</summary>
    public bool BeginAsWhite { get; init; }

    public bool AutoStart { get; init; } = true;

    /// <summary>The squares, row by row.</summary>
    public IReadOnlyList<Image> Images => field ??= [.. Node.GetAll<Image>()];

    public void StartNow()
    {
        if (BeginAsWhite)
        {
            RemoveSquareTransition(0, null);
            return;
        }
        RemoveImmediate();
        Node.Active = false;
    }

    /// <summary>Covers the screen from the right, and calls <paramref name="covered"/> a moment after it is opaque.</summary>
    public void MakeSquareTransition(float delay, Action? covered)
    {
        // An uncovering left to run would switch the cover off in the middle of this.
        Tween.Kill(UncoveringId);
        Node.Active = true;
        for (int i = 0; i < Images.Count; i++)
            Images[i].FadeTo(1, FadeSeconds).Delay(delay + (Columns - 1 - i % Columns) * ColumnSeconds);
        Tween.After(delay + SweepSeconds, () => covered?.Invoke());
    }

    /// <summary>Uncovers the screen from the left, calls <paramref name="uncovered"/> and switches the cover off.</summary>
    public void RemoveSquareTransition(float delay, Action? uncovered)
    {
        SetOpaque(false);
        for (int i = 0; i < Images.Count; i++)
            Images[i].FadeTo(0, FadeSeconds).Delay(delay + i % Columns * ColumnSeconds).Id(UncoveringId);
        Tween.After(delay + SweepSeconds, () =>
        {
            uncovered?.Invoke();
            Node.Active = false;
        }).Id(UncoveringId);
    }

    /// <summary>Makes every square transparent at once.</summary>
    public void RemoveImmediate()
    {
        SetOpaque(false);
        foreach (var square in Images) square.Alpha = 0;
    }

    /// <summary>Turns white squares to <see cref="Odd"/>, and all others from that to white.</summary>
    public void SwitchColors()
    {
        foreach (var square in Images)
        {
            var (from, to) = (Color32)square.Color == Color32.White ? (Color32.White, Odd) : (Odd, Color32.White);
            Tween.Over(SwitchSeconds, t => square.Color = Color.Lerp(from, to, t)).With(Node);
        }
    }

    protected override void OnStart()
    {
        if (AutoStart) StartNow();
    }

    protected override void OnAwake() => SetOpaque(BeginAsWhite);

    private void SetOpaque(bool opaque) => Node.Parent?.Get<Canvas>()?.Opaque = opaque;
}
