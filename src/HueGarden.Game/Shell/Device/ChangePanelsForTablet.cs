/*
 * Overwrites the layout of six UI nodes with tablet measures when OnStart finds TabletMode set;
 * otherwise OnStart leaves them alone. iPadMode assigns values rather than adding to the present
 * ones, so a repeated call gives the same layout. Nothing here restores the earlier one.
 */
namespace HueGarden.Game.Shell;

/// <summary>Gives the menu's bars and pages their tablet measures when the scene starts on a tablet.</summary>
public sealed class ChangePanelsForTablet : Behaviour
{
    private const float ScrollPanelBottom = 70;
    private const float CategoryParentTop = 80;

    public required UiNode thisPanel { get; init; }
    public float iPad_position { get; init; }
    public required UiNode MenuButton { get; init; }
    public float MenuButtonScale { get; init; } = 1;
    public required UiNode ScrollPanel { get; init; }
    public float ScrollPanelYOffset { get; init; }
    public required UiNode CategoryParent { get; init; }
    public required UiNode CategoryBackButton { get; init; }
    public float CategoryBackButtonYOffset { get; init; }
    public float CategoryBackButtonScale { get; init; } = 1;
    public required UiNode BottomMenuPanel { get; init; }
    public float BottomMenuPanelYOffset { get; init; }

    public void iPadMode()
    {
        // Size and position take the same measure with opposite signs: 120 gives (0, 120) and (0,
        // -120).
        thisPanel.SizeOffset = new Vector2(0, iPad_position);
        thisPanel.AnchoredPosition = new Vector2(0, -iPad_position);
        MenuButton.Scale = new Vector3(MenuButtonScale, MenuButtonScale, 1);
        // The x of 0 replaces any sideways offset the node had. A ScrollPanelYOffset left unset is
        // written as 0 and does not keep the node's own value.
        ScrollPanel.OffsetMax = new Vector2(0, -ScrollPanelYOffset);
        ScrollPanel.OffsetMin = new Vector2(0, ScrollPanelBottom);
        CategoryParent.OffsetMax = new Vector2(0, -CategoryParentTop);
        CategoryBackButton.AnchoredPosition = new Vector2(0, CategoryBackButtonYOffset);
        CategoryBackButton.Scale = new Vector3(CategoryBackButtonScale, CategoryBackButtonScale, 1);
        BottomMenuPanel.SizeOffset = new Vector2(0, BottomMenuPanelYOffset);
    }

    protected override void OnStart()
    {
        if (TabletDetector.one.TabletMode) iPadMode();
    }
}
