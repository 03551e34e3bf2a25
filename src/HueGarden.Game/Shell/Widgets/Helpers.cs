namespace HueGarden.Game.Shell;

/// <summary>Switches another node on as soon as it wakes.</summary>
public sealed class ActivateGO : Behaviour
{
    public required Node GO_to_Activate { get; init; }

    protected override void OnAwake() => GO_to_Activate.Active = true;
}

/// <summary>A sound that a button can be bound to.</summary>
public sealed class MakeSound : Behaviour
{
    public required string SoundName { get; init; }

    public void Play() => Sound.Play(SoundName);
}

/// <summary>Measures its element afresh when it is switched on, and again once that frame's changes are in.</summary>
public sealed class RebuildLayoutOnEnable : Behaviour
{
    protected override void OnEnable() => StartRoutine(Rebuild());

    private IEnumerator<Wait> Rebuild()
    {
        Ui.RebuildLayout();
        yield return Wait.EndOfFrame;
        Ui.RebuildLayout();
    }
}

/// <summary>Lines its element up with the height of another whenever it is switched on.</summary>
public sealed class GetPoitionFromAnotherRect : Behaviour
{
    public required UiNode src { get; init; }

    protected override void OnAwake() => LineUp();

    protected override void OnEnable() => LineUp();

    private void LineUp() => Ui.AnchoredPosition = Ui.AnchoredPosition with { Y = src.AnchoredPosition.Y };
}
