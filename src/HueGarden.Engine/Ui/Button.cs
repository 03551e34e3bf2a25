namespace HueGarden.Engine;

/// <summary>Makes its rectangle a button that sinks under the finger.</summary>
public sealed class Button(Action? clicked = null) : Behaviour, IPressHandler, IClickHandler
{
    private const float SinkRate = 28;
    private const float IdleOpacity = 0.4f;

    private bool held;

    public Action? Clicked { get; set; } = clicked;

    /// <summary>1 for a button that should not move, such as an invisible one.</summary>
    public float PressedScale { get; init; } = 0.9f;

    /// <summary>While false the button is pale and ignores taps.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Ui.Opacity = value ? 1 : IdleOpacity;
        }
    } = true;

    public void OnPointerDown(Touch touch) => held = Interactable;

    public void OnPointerUp(Touch touch) => held = false;

    public void OnClick()
    {
        if (Interactable) Clicked?.Invoke();
    }

    protected override void OnAwake()
    {
        if (Ui.Hit == HitShape.None) Ui.Hit = HitShape.Box;
    }

    protected override void OnUpdate()
    {
        float target = held ? PressedScale : 1;
        Ui.Squash = MathF.Abs(Ui.Squash - target) < 0.001f ? target : float.Lerp(target, Ui.Squash, MathF.Exp(-SinkRate * DeltaTime));
    }

    protected override void OnDisable() => (held, Ui.Squash) = (false, 1);
}
