using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

/// <summary>A painting in progress whose first region is ready, for tests of the three colour controls.</summary>
public abstract class ColourChoiceTest : IDisposable
{
    /// <summary>The squares' own colours, in the order of painting.</summary>
    protected static readonly Color32[] Designed = [Color32.Hex(0x993366), Color32.Hex(0x669933), Color32.Hex(0x996633), Color32.Hex(0x336699)];

    private const string FourSquares = """
        <svg viewBox="0 0 200 200">
        <style>.cls-1{fill:#336699;}.cls-2{fill:#996633;}.cls-3{fill:#669933;}.cls-4{fill:#993366;}</style>
        <rect class="cls-1" x="10" y="10" width="80" height="80"/><rect class="cls-2" x="110" y="10" width="80" height="80"/>
        <rect class="cls-3" x="10" y="110" width="80" height="80"/><rect class="cls-4" x="110" y="110" width="80" height="80"/>
        </svg>
        """;

    protected HeadlessGame Game { get; private set; } = null!;
    protected PaintingPlayer Player { get; private set; } = null!;

    protected TouchRotate Wheel => Player.Controller.touchRotate;
    protected Color32 Paint => Player.Region.color;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Color32 WheelColor(int column, int shade = 4) => BuiltInPalettes.Wheel.At(column % 30, shade);

    protected static Color32 PanelColor(int baseColor, int shade = 4) => BuiltInPalettes.Main.At(baseColor, shade);

    protected void Begin(bool tablet = false, string svg = FourSquares)
    {
        Game = new HeadlessGame(new HeadlessOptions { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone });
        Player = new PaintingPlayer(Game);
        Player.Open(svg);
        Player.Start();
        Game.Sounds.Clear();
    }

    /// <summary>The middle of the sector that many places to the right of the indicator.</summary>
    protected Vector2 Sector(int places)
    {
        var axle = Game.CenterOf(Game.Shown("Axle")!);
        return axle + PieChart.Direction(6 * places) * Vector2.Distance(axle, Game.CenterOf(Game.Shown("WheelIndicator")!));
    }

    protected void TapSector(int places)
    {
        Game.Tap(Sector(places));
        Game.Run(0.3);
    }

    protected void Press(string button)
    {
        Game.Tap(button);
        Game.Run(0.7);
    }

    /// <summary>Paints the current region, and goes on to the next.</summary>
    /// <returns>The colour that the finished region showed on the screen.</returns>
    protected Color32 FinishRegion()
    {
        var region = Player.Region;
        Player.PaintRegion();
        Player.WaitUntilReady();
        return Assert.Single(region.members[0].Require<MeshVisual>().Mesh.Colors.Distinct());
    }

    protected int Played(string sound) => Game.Sounds.Count(id => id == sound);
}
