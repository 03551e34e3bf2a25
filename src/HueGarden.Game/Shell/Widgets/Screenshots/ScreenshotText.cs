namespace HueGarden.Game.Shell;

/// <summary>Translates the label of a screenshot layout anew whenever the layout is shown, since the language changes in between.</summary>
public sealed class ScreenshotText(string term) : Behaviour
{
    protected override void OnEnable() => Node.Require<Label>().Text = Texts[term];
}
