using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Painting;

namespace HueGarden.Headless;

/// <summary>Plays the painting scene as a child would: by taps and strokes alone.</summary>
public sealed class PaintingPlayer(HeadlessGame game)
{
    private const float RowPixels = 130;

    private static readonly string[] Explanations = ["ExplainedPaintQueues", "ExplainedEditMode", "ExplainedColorTray2", "ExplainedAutoColor"];

    /// <summary>The controller of the scene that is running.</summary>
    public RevealBase Controller => game.World.Find<RevealBase>() ?? throw new InvalidOperationException($"Nothing is painted in \"{game.World.SceneName}\".");

    public RevealBase.PaintObject Region => Controller.CurrentRegion;

    /// <summary>One of the built-in drawings, such as "animals/2-fish".</summary>
    public static string Picture(string name) => File.ReadAllText(Repository.PathOf("content", "pictures", name + ".svg"));

    /// <summary>Hands a drawing over as the catalogue does and enters the scene, without waiting for it to load.</summary>
    public void HandOver(string svg, RevealBase.PaintObjectsContainer? work = null)
    {
        game.World.MakeCurrent();
        var storage = DataStorage.Find() ?? DataStorage.Create();
        (storage.SVGData, storage.ThisIsReplay, storage.POSRlist, storage.Dorder) = (svg, work is not null, work?.list, work?.order);
        if (work is not null) (storage.BGColorTop, storage.BGColorBottom) = (work.BGColorTop, work.BGColorBottom);
        game.Load(SceneNames.Painting);
    }

    public void SkipExplanations()
    {
        foreach (string key in Explanations) game.World.Prefs.Secure.SetInt(key, 1);
    }

    /// <summary>Opens a drawing, for a player who has seen all explanations, and waits for the paint-order preview.</summary>
    public void Open(string svg)
    {
        SkipExplanations();
        HandOver(svg);
        WaitForPreview();
    }

    public void WaitForPreview()
    {
        game.RunUntil(() => game.World.Find<RevealBase>()?.Previewing == true);
        game.Run(1.5);
    }

    /// <summary>Presses the start button and waits for the first region.</summary>
    public void Start()
    {
        game.Tap("StartButton");
        WaitUntilReady();
    }

    public void WaitUntilReady() => game.RunUntil(() => Controller is { ready_to_draw: true, CurrentlyZooming: false });

    /// <summary>Where a point of the drawing is on the screen just now.</summary>
    public Vector2 OnScreen(Vector2 drawingPoint) => game.World.Camera.WorldToScreen(Region.members[0].ToWorld(drawingPoint.WithZ()).XY());

    public Rect RegionOnScreen() => Rect.Around([OnScreen(Region.GetMeshCorners().Min), OnScreen(Region.GetMeshCorners().Max)]);

    /// <summary>One stroke to and fro over that share of the current region's box, from its top. The finger stays down.</summary>
    /// <returns>Where the finger is.</returns>
    public Vector2 Scribble(float share = 1, int framesPerRow = 6)
    {
        var (min, max) = RegionOnScreen();
        var at = new Vector2(min.X, max.Y) + new Vector2(0.5f);
        game.Press(at);
        int rows = (int)MathF.Ceiling((max.Y - min.Y) * share / RowPixels);
        for (int row = 0; row <= rows && Controller.ready_to_draw; row++)
        {
            float y = float.Lerp(max.Y, min.Y, share * row / Math.Max(1, rows));
            var (from, to) = row % 2 == 0 ? (min.X, max.X) : (max.X, min.X);
            for (int i = 0; i <= framesPerRow; i++) game.Move(at = new Vector2(float.Lerp(from, to, (float)i / framesPerRow), y) + new Vector2(0.5f));
        }
        return at;
    }

    /// <summary>Waits for the current region and scribbles over it until it is done.</summary>
    public void PaintRegion()
    {
        WaitUntilReady();
        var region = Region;
        game.Release(Scribble());
        game.RunUntil(() => region.AlreadyPainted, maxSeconds: 0.2);
    }

    public void PaintToTheEnd()
    {
        while (!Controller.PaintObjects.TrueForAll(region => region.AlreadyPainted)) PaintRegion();
    }

    public void WatchReplay() => game.RunUntil(() => Controller.ReplayFinished, maxSeconds: 120);
}
