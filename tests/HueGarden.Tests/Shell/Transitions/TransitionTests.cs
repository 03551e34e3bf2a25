/*
 * Checks how one scene gives way to the next: the cover of squares, the thumbnail carried across,
 * and the snapshot of the screen. Transitions.Build puts the cover into a scene either open or
 * closed; a closed one stays so until StartNow. The thumbnail travels in DataStorage, which
 * outlives the scene, and the texture is released once the next scene has shown it. Timings are in
 * game seconds, advanced by Run.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using HueGarden.Game.Scenes;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Shell;

public sealed class TransitionTests : IDisposable
{
    private static readonly Color32 Red = new(255, 0, 0);

    private readonly HeadlessGame game = new();

    private static PigmoraSquareTransition Cover => PigmoraSquareTransition.one;
    /// <summary>
    /// The first images form one row of four squares, so index 0 is the left column and 3 the
    /// right.
    /// </summary>
    private static float[] ColumnAlphas => [.. Cover.Images.Take(PigmoraSquareTransition.Columns).Select(square => square.Alpha)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCoverClosesFromTheRightAndThenActs()
    {
        game.Stage(() => Transitions.Build(beginCovered: false));
        // An open cover must let taps through; once it is closing, the cover itself takes them.
        Assert.Null(game.World.Pointer.ControlAt(game.World.Screen.Size / 2));

        bool covered = false;
        Cover.MakeSquareTransition(0, () => covered = true);
        game.Run(0.17);
        Assert.Equal((0, 1), (ColumnAlphas[0], ColumnAlphas[3]));
        Assert.Same(Cover.Node, game.World.Pointer.ControlAt(game.World.Screen.Size / 2));
        game.Run(0.24);
        Assert.All(Cover.Images, square => Assert.Equal(1, square.Alpha));
        // 0.17 and 0.24 seconds have already run, hence the 0.41. The action therefore follows a
        // good while after the last square is opaque, not at that moment.
        Assert.Equal(0.74, 0.41 + game.RunUntil(() => covered), 0.03);
    }

    [Fact]
    public void ACoveredSceneWaitsForItsSignalAndCanBeCoveredAgainWhileItUncovers()
    {
        game.Stage(() => Transitions.Build(beginCovered: true));
        game.Run(2);
        Assert.Equal([1, 1, 1, 1], ColumnAlphas);

        Cover.StartNow();
        game.Run(0.17);
        // The left column has cleared while the right is still opaque, so uncovering starts on the
        // left.
        Assert.Equal((0, 1), (ColumnAlphas[0], ColumnAlphas[3]));

        // The uncovering is cut off halfway and a new covering begun at once; nothing left of the
        // first may clear the squares or switch the cover off afterwards.
        Cover.RemoveImmediate();
        Cover.MakeSquareTransition(0, null);
        game.Run(1);
        Assert.True(Cover.Node.Active);
        Assert.Equal([1, 1, 1, 1], ColumnAlphas);
    }

    /// <summary>
    /// The picture is fitted into a square box: at 300 by 150 it takes the full width and half the
    /// height, and the upright one the reverse.
    /// </summary>
    [Theory]
    [InlineData(300, 150, 1, 0.5f)]
    [InlineData(150, 300, 0.5f, 1)]
    public void TheCarriedThumbnailKeepsItsShapeIsSeenInTheNextSceneAndIsThenReleased(int width, int height, float widthShare, float heightShare)
    {
        using var red = Texture.FromPixels(width, height, Enumerable.Repeat(Red, width * height).ToArray());
        game.World.Files.Write("red.png", red.EncodePng());
        game.Stage(() =>
        {
            DataStorage.Create();
            Transitions.Build(beginCovered: false);
        });
        SetTransitionImage.one.SetImage("red.png");
        var carried = DataStorage.Find()!.TransitionImage!;

        game.Stage(() => Transitions.Build(beginCovered: true));
        var picture = SetTransitionImage.one.img.Ui;
        Assert.Equal(((UiNode)picture.Parent!).Size * new Vector2(widthShare, heightShare), picture.Size);
        // Red has no green in it, so a value near 0 means that the picture is drawn above the
        // closed cover.
        Assert.InRange(game.ColorAt(picture.ScreenRect.Center).G, 0, 3);

        game.Run(1.2);
        Assert.False(picture.ActiveInTree);
        // The scene that showed the texture disposes it and also empties the storage, so a later
        // scene cannot pick up a dead texture.
        Assert.True(carried.IsDisposed);
        Assert.Null(DataStorage.Find()!.TransitionImage);
    }

    [Fact]
    public void OneSnapshotTakerOutlivesItsSceneAndCopiesTheScreenBehindAFadedSheet()
    {
        var material = new Material();
        void Scene()
        {
            // With three names, 3 lies past the end: it wraps to 0 and is then moved on, which is
            // why 1 is expected after the transition.
            new Node("Snapshots").Add(new PigmoraSceneTransition { TextureMat = material, scenesToLoad = ["a", "b", "c"], nextSceneToLoad = 3 });
            var canvas = Canvas.Create();
            canvas.Image(null, Red);
            canvas.Child("Sheet").Fill().Image(null).Node.Add(new FixTransition());
        }
        game.Stage(Scene);
        // The same scene is staged twice, yet only one taker may be left in the tree.
        game.Stage(Scene);
        var taker = Assert.Single(game.World.Root.GetAll<PigmoraSceneTransition>());

        taker.DoTransition();
        game.Step();
        Assert.Equal(1, taker.nextSceneToLoad);
        // One step in, the sheet is still opaque and the copy shows its paper colour; 0.65 seconds
        // later it has faded and the red behind it is copied.
        Assert.Equal((Color32)Theme.Paper, material.MainTexture!.ReadPixels()[0]);

        game.Run(0.65);
        taker.GetScreen();
        game.Step();
        Assert.Equal((game.World.Screen.Size, Red), (material.MainTexture.Size, material.MainTexture.ReadPixels()[0]));
    }
}
