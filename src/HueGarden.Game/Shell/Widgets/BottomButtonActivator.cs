/*
 * Paints a tab's line, icon and text in one of two looks, with the line taking its own grey when
 * idle, and picks the starting look by node name.
 */
using HueGarden.Game.Look;

namespace HueGarden.Game.Shell;

/// <summary>The highlight of a tab. The tab whose node is called "Pictures" starts highlighted.</summary>
public sealed class BottomButtonActivator : Behaviour
{
    private static readonly Color IdleLine = new Color32(75, 75, 75);

    public required Graphic BottomLine { get; init; }
    public required Graphic Icon { get; init; }
    public required Graphic Text { get; init; }

    public void Activate() => Paint(Theme.Accent, Theme.Accent);

    public void Deactivate() => Paint(IdleLine, Theme.Ink);

    protected override void OnStart()
    {
        // The match is exact, case included, so renaming the node loses the highlight.
        if (Node.Name == "Pictures") Activate();
        else Deactivate();
    }

    private void Paint(Color line, Color face) => (BottomLine.Color, Icon.Color, Text.Color) = (line, face, face);
}
