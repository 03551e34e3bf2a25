using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

/// <summary>A game with a player at it, and small drawings whose geometry the tests can reason about.</summary>
public abstract class PaintingTest : IDisposable
{
    protected static readonly Color32 Red = Color32.Hex(0xE03030), Green = Color32.Hex(0x30B050), Blue = Color32.Hex(0x3060E0);

    /// <summary>In the designed order: two red windows, a green roof, and the blue wall under the windows.</summary>
    protected static readonly string House = Drawing("""
        <rect class="cls-3" x="200" y="400" width="600" height="500"/>
        <polygon class="cls-2" points="100,400 500,100 900,400"/>
        <rect class="cls-1" x="280" y="500" width="150" height="150"/><rect class="cls-1" x="570" y="500" width="150" height="150"/>
        """);

    protected PaintingTest(HeadlessOptions? options = null)
    {
        Game = new HeadlessGame(options);
        Player = new PaintingPlayer(Game);
    }

    protected HeadlessGame Game { get; }
    protected PaintingPlayer Player { get; }
    protected RevealBase Controller => Player.Controller;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Drawing(string shapes, string viewBox = "0 0 1000 1000") =>
        $$"""<svg viewBox="{{viewBox}}"><defs><style>.cls-1{fill:#e03030;}.cls-2{fill:#30b050;}.cls-3{fill:#3060e0;}</style></defs>{{shapes}}</svg>""";

    protected void Begin(string svg)
    {
        Player.Open(svg);
        Player.Start();
    }

    /// <summary>The colour on screen at a point of the drawing.</summary>
    protected Color32 Seen(float x, float y) => Game.ColorAt(Player.OnScreen(new Vector2(x, y)));

    protected void TapAndSettle(string button)
    {
        Game.Tap(button);
        Game.Run(1);
    }
}
