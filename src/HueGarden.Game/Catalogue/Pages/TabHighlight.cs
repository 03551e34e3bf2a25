namespace HueGarden.Game.Catalogue;

/// <summary>Slides its node, which is as wide as one of the two tabs, behind the tab of the page that is showing.</summary>
public sealed class TabHighlight : Behaviour
{
    private const float SlideRate = 18;

    protected override void OnUpdate()
    {
        float target = PigmoraMenu.one.CurrentPage == PigmoraMenu.PageType.User ? Ui.Size.X : 0;
        float x = Ui.AnchoredPosition.X;
        Ui.AnchoredPosition = new Vector2(MathF.Abs(x - target) < 0.5f ? target : float.Lerp(target, x, MathF.Exp(-SlideRate * DeltaTime)), 0);
    }
}
