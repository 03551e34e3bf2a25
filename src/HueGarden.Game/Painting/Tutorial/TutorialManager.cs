using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>Turns the painting scene into the first-run tutorial: five boxes at fixed points, and a hand that shows the way.</summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>
{
    private int regionsBegun;

    public required RevealBase rb { get; init; }
    public required DemoHandMover FirstCircle { get; init; }

    public void Stage1() => MessageBox.Explain("Tutorial1", "Tutorial1_Header", () =>
    {
        rb.StartDrawingNow();
        Tween.After(1, FirstCircle.MoveByCurve);
    }, Icons.Welcome, "Tutorial_LetsStart");

    public void Stage2() => MessageBox.Explain("Tutorial2", "Tutorial2_Header", rb.RevealTools, Badges.Of(Icons.Palette, Theme.Berry));

    public void Stage3() => MessageBox.Explain("Tutorial3", "Tutorial3_Header", null, Badges.Of(Icons.ZoomOut, Theme.Blue));

    public void Stage4() => MessageBox.Explain("Tutorial4", "Tutorial4_Header", null, Badges.Of(Icons.Brush, Theme.Teal));

    public void Stage5() => MessageBox.Explain("Tutorial5", "Tutorial5_Header", null, Badges.Of(Icons.Star, Theme.Amber));

    /// <summary>Shows the stage of a position in the paint order, but not again when a repaint returns there.</summary>
    public void OnRegionBegun(int position)
    {
        Action[] stages = [Stage2, Stage3, Stage4, Stage5];
        if (position > regionsBegun) stages.ElementAtOrDefault(position - 1)?.Invoke();
        regionsBegun = position;
    }

    protected override void OnStart() => rb.ThisIsTutorial = true;
}
