using HueGarden.Game.Catalogue;
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Playthrough;

/// <summary>What a player can see and reach, wherever in the game they are.</summary>
internal static class Fingertips
{
    /// <summary>A tap on the node's middle would land on it.</summary>
    public static bool CanReach(this HeadlessGame game, Node node) =>
        game.CenterOf(node) is var at && node.ActiveInTree && new Rect(default, game.World.Screen.Size).Contains(at)
        && game.World.Pointer.ControlAt(at) is { } hit && node.Tree().Contains(hit);

    public static bool CanReach(this HeadlessGame game, string nodeName) => game.Shown(nodeName) is { } node && game.CanReach(node);

    /// <summary>The cards of pictures or works that can be tapped, in reading order.</summary>
    public static List<RowCellView> ReachableCards(this HeadlessGame game) =>
    [
        .. game.World.Root.GetAll<RowCellView>().Where(card => game.CanReach(card.container))
            .OrderByDescending(card => MathF.Round(card.Ui.ScreenRect.Center.Y)).ThenBy(card => card.Ui.ScreenRect.Center.X),
    ];

    public static void TapWhenShown(this HeadlessGame game, string nodeName) => game.Tap(game.Await(nodeName));

    /// <summary>Waits for a control to arrive and come to rest.</summary>
    public static Node Await(this HeadlessGame game, string nodeName)
    {
        game.RunUntil(() => game.CanReach(nodeName), what: $"\"{nodeName}\" can be reached");
        game.Run(1);
        return game.Shown(nodeName)!;
    }

    /// <summary>The middle of the wheel's sector that many places to the right of the indicator.</summary>
    public static Vector2 WheelSector(this HeadlessGame game, int places)
    {
        var axle = game.CenterOf(game.Shown("Axle")!);
        float radius = Vector2.Distance(axle, game.CenterOf(game.Shown("WheelIndicator")!));
        return axle + PieChart.Direction(360f / ColorWheelController.MainSectors * places) * radius;
    }

    public static IEnumerable<string> ClippedTexts(this HeadlessGame game) =>
        game.World.Root.GetAll<Label>().Where(label => label.IsLive && label.Overflows).Select(label => label.Text);

    public static List<string> Works(this HeadlessGame game) => SavedWorks.List(game.World.Files);
}
