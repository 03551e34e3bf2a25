/*
 * Makes random but repeatable touches on a HeadlessGame. The constructor spreads a table of
 * weighted habits into a flat array; Move picks one entry and runs it to its end, and the habits
 * aim with Anywhere or OnAControl and drive the input and the frames. One Random serves the
 * targets, the timing and the choice of move, so adding, dropping or reordering a single draw
 * changes what a given seed plays from there on.
 */
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Playthrough;

/// <summary>A toddler at the screen, who waits for nothing. The same seed makes the same moves.</summary>
internal sealed class RoughPlayer
{
    /// <summary>These end a painting, so most of the taps meant for them are held back.</summary>
    private static readonly string[] WaysOut = ["QuitHome", "QuitRestart"];

    private readonly HeadlessGame game;
    private readonly PaintingPlayer painter;
    private readonly Random random;
    private readonly Action[] moves;

    public RoughPlayer(HeadlessGame game, int seed)
    {
        (this.game, painter, random) = (game, new PaintingPlayer(game), new Random(seed));
        (Action Move, int Weight)[] habits =
        [
            (TapAControl, 12), (Hammer, 2), (() => Tap(Anywhere()), 4), (Drag, 3), (TurnWheel, 1), (UseSeveralFingers, 3),
            (Pause, 6), (Paint, 6), (TryToRepaint, 1), (DrawAFrame, 1),
        ];
        // An action appears as often as its weight, so an even pick is a weighted one: the weights
        // add up to 39, and a control is tapped in 12 of 39 moves.
        moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    private TouchInput Input => game.World.Input;
    private RevealBase? Painting => game.World.Find<RevealBase>();

    /// <summary>One move, which ends with all fingers lifted. Some are made on a slow machine, where many things fall into one frame.</summary>
    public void Move()
    {
        // The length is drawn again at each call, from one to six normal frames. Move clears the
        // override afterwards, or the slowness would last into later moves.
        if (OneIn(8)) game.RunFrame = () => game.World.Step(HeadlessGame.FrameSeconds * random.Next(1, 7), null);
        Pick(moves)();
        game.RunFrame = null;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * game.World.Screen.Size;

    /// <summary>
    /// Names are cut down to their letters before grouping, so nodes called Card1 and Card2 would
    /// be one kind. A way out stays in the draw once the replay has finished, or else by a one in
    /// eight chance. With no control in reach the tap goes anywhere.
    /// </summary>
    private Vector2 OnAControl()
    {
        // By kind first, or the many swatches of a palette would get nearly all taps.
        var kinds = game.World.Root.GetAll<Button>().Select(button => button.Node).Where(game.CanReach)
            .Where(node => !WaysOut.Contains(node.Name) || Painting is { ReplayFinished: true } || OneIn(8))
            .GroupBy(node => string.Concat(node.Name.Where(char.IsLetter))).ToList();
        return kinds.Count > 0 ? game.CenterOf(Pick([.. Pick(kinds)])) : Anywhere();
    }

    private void TapAControl() => Tap(OnAControl());

    private void Tap(Vector2 at)
    {
        Input.Press(0, at);
        // Next(4) can give 0, so a press and its release may come with no frame between them.
        game.Step(OneIn(10) ? random.Next(90) : random.Next(4));
        Input.Release(0, at);
        game.Step(random.Next(1, 12));
    }

    private void Hammer()
    {
        // Both points are fixed before the first tap, so the two to seven taps keep landing there
        // even if the controls move or vanish meanwhile.
        Vector2[] targets = [OnAControl(), OnAControl()];
        for (int taps = random.Next(2, 8); taps > 0; taps--) game.Tap(Pick(targets));
    }

    private void Drag()
    {
        // A mouse can be dragged out of the window.
        var to = OneIn(6) ? Anywhere() * 3 - game.World.Screen.Size : Anywhere();
        // Three times a point on the screen, less the screen's size, runs from one screen before
        // the origin to one screen past the far edge on each axis.
        game.Drag(OneIn(2) ? OnAControl() : Anywhere(), to, random.Next(1, 25));
    }

    private void TurnWheel()
    {
        Input.TurnWheel(Anywhere(), random.Next(-12, 13));
        game.Step(random.Next(1, 10));
    }

    private void UseSeveralFingers()
    {
        // Null means that the finger is up; otherwise this holds its last position, which a
        // release has to report.
        var fingers = new Vector2?[OneIn(4) ? 3 : 2];
        for (int events = random.Next(4, 30); events > 0; events--)
        {
            int finger = random.Next(fingers.Length);
            if (fingers[finger] is not { } at) Input.Press(finger, (fingers[finger] = OneIn(3) ? OnAControl() : Anywhere()).Value);
            else if (OneIn(5)) Lift(finger);
            else Input.Move(finger, (fingers[finger] = Vector2.Lerp(at, Anywhere(), 0.2f)).Value);
            game.Step(random.Next(5));
        }
        // A finger left down here would still be pressed when the next move begins. Lift passes
        // over those already up.
        for (int finger = 0; finger < fingers.Length; finger++) Lift(finger);
        game.Step();

        void Lift(int finger)
        {
            if (fingers[finger] is { } at) Input.Release(finger, at);
            fingers[finger] = null;
        }
    }

    private void Pause() => game.Step(OneIn(10) ? random.Next(240) : random.Next(45));

    private void Paint()
    {
        if (Painting is not { ready_to_draw: true }) return;
        var (min, max) = painter.RegionOnScreen();
        int rows = random.Next(4, 14);
        game.Press((min + max) / 2);
        // Even rows run from left to right and odd ones back, five points to a row, without
        // lifting the finger. With few rows the lines lie far apart and can leave gaps.
        for (int row = 0; row <= rows; row++)
            for (int step = 0; step <= 4; step++)
                game.Move(min + (max - min) * new Vector2(row % 2 == 0 ? step / 4f : 1 - step / 4f, (float)row / rows));
        game.Release(max);
    }

    private void TryToRepaint()
    {
        foreach (string name in (string[])["ZoomButton", "EditButton"])
        {
            if (game.CanReach(name)) game.Tap(name);
            game.Step(random.Next(35, 60));
        }
        // Painting is looked up again before each tap, so the tapping stops as soon as edit mode
        // ends, and does not start if the buttons above failed to open it.
        for (int tries = 0; tries < 12 && Painting is { EditMode: true } painting; tries++)
            Tap(painter.OnScreen(Pick(painting.PaintObjects).GetMeshCorners().Center));
    }

    private void DrawAFrame()
    {
        // The colour is thrown away. At one move in 39 and one chance in four, this comes about
        // once in 156 moves.
        if (OneIn(4)) game.ColorAt(Vector2.One);
    }
}
