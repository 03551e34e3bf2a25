namespace HueGarden.Game.Painting;

/// <summary>Sets which nodes are on when a scene starts.</summary>
public sealed class TurnOnRequiredGO : Behaviour
{
    public IReadOnlyList<Node> TurnOnList { get; init; } = [];
    public IReadOnlyList<Node> TurnOffList { get; init; } = [];

    protected override void OnStart()
    {
        foreach (var node in TurnOnList) node.Active = true;
        foreach (var node in TurnOffList) node.Active = false;
    }
}
