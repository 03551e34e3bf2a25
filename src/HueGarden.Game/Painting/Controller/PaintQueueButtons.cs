namespace HueGarden.Game.Painting;

/// <summary>Marks the chosen paint order's button and lets the dust drift the way that order goes.</summary>
public sealed class SetPaintQueueButton : Behaviour
{
    /// <summary>The mark of each order, by <see cref="RevealBase.PaintQueueType"/>.</summary>
    public required IReadOnlyList<Node> buttons { get; init; }

    public required Particles Particles { get; init; }

    /// <summary>World units a second.</summary>
    public required float Speed { get; init; }

    public void SetButton(int id)
    {
        foreach (var (index, button) in buttons.Index()) button.Active = index == id;
        Particles.Velocity = Speed * (RevealBase.PaintQueueType)id switch
        {
            RevealBase.PaintQueueType.Random => -Vector2.UnitX,
            RevealBase.PaintQueueType.Area => Vector2.UnitX,
            RevealBase.PaintQueueType.TopToBottom => -Vector2.UnitY,
            RevealBase.PaintQueueType.BottomToTop => Vector2.UnitY,
            _ => Vector2.Zero,
        };
    }

    protected override void OnStart() => Particles.Node.Active = true;
}

/// <summary>Switches off the marks of the orders that are not chosen when the scene starts.</summary>
public sealed class TurnOffPaintQueue(IReadOnlyList<Node> buttons) : Behaviour
{
    protected override void OnStart()
    {
        foreach (var button in buttons) button.Active = false;
    }
}
