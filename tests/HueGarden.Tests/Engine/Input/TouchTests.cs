/*
 * Feeds touches, keys and wheel turns into a staged world and checks what the input and the
 * buttons make of them. The first tests queue raw input on TouchInput and read it frame by frame;
 * the others use the gestures of Game on buttons that add their note to Events when clicked.
 * TakeEvents joins those notes and clears them, so each assertion sees only what came after the
 * last one.
 */
namespace HueGarden.Tests.Engine;

public sealed class TouchTests : StagedTest
{
    private static readonly Vector2 Middle = new(540, 960), Corner = new(50, 50);

    private TouchInput Input => World.Input;

    [Fact]
    public void GesturesInsideOneFrameStillShowEveryPhaseAndEveryPlace()
    {
        Input.Press(0, new Vector2(10, 0));
        Input.Move(0, new Vector2(20, 0));
        Input.Move(0, new Vector2(40, 0));
        Input.Release(0, new Vector2(40, 0));
        Input.Press(0, new Vector2(90, 0));
        // Finger 7 never pressed, so its release must leave no trace.
        Input.Release(7, default);
        Game.Step(5, () => Events.Add($"{Input.FirstTouch?.Phase}:{Input.FirstTouch?.Position.X}+{Input.FirstTouch?.Delta.X}"));

        // The two moves merge into one frame, with a delta of 40 - 10 = 30, while each change of
        // phase gets a frame of its own.
        Assert.Equal("Began:10+0 Moved:40+30 Ended:40+0 Began:90+0 Stationary:90+0", TakeEvents());
    }

    [Fact]
    public void KeysAndTheWheelLastOneFrame()
    {
        Input.PressKey('k');
        Input.TurnWheel(Middle, 1);
        Input.TurnWheel(Middle, 2);
        Game.Step(2, () => Events.Add($"{Input.KeyWentDown('k')}:{Input.Wheel}"));

        Assert.Equal("True:3 False:0", TakeEvents());
    }

    [Fact]
    public void AClickNeedsTheFirstFingerToLandAndLiftOnTheSameButton()
    {
        AddButton(Canvas.Create(), "click").Hit = HitShape.Round;
        Game.Drag(Middle, Corner);
        Game.Drag(Corner, Middle);
        // 95 off on both axes is inside the 200 wide square but about 134 from its centre, outside
        // the circle of radius 100.
        Game.Tap(Middle + new Vector2(95));
        // While finger 1 rests in the corner, the tap in the middle is not the first touch.
        Game.Press(Corner, finger: 1);
        Game.Tap(Middle);
        Game.Release(Corner, finger: 1);
        Assert.Empty(Events);

        Game.Drag(Middle, Middle + new Vector2(60, 0));
        Assert.Equal("click", TakeEvents());
    }

    [Fact]
    public void TheFrontmostLiveControlTakesTheTapAndMasksCutItOff()
    {
        var front = AddButton(Canvas.Create("Front", sortingOrder: 1), "front");
        var back = Canvas.Create("Back");
        AddButton(back, "first");
        var mask = back.Child("Mask").Place(Anchor.Center, default, new Vector2(40));
        mask.ClipsChildren = true;
        AddButton(mask, "masked");

        Game.Tap(Middle);
        front.Require<Button>().Interactable = false;
        Game.Tap(Middle);
        front.Active = false;
        Game.Tap(Middle);
        Game.Tap(Middle + new Vector2(50, 0));

        // Four taps leave three notes. The front button still takes the second tap when not
        // interactable, without clicking; once inactive it lets the third through. The fourth
        // lands 50 off centre, beyond the mask's half width of 20.
        Assert.Equal("front masked first", TakeEvents());
    }

    [Fact]
    public void SwitchingTheEventSystemOffBlocksTapsAndCancelsTheOneUnderWay()
    {
        AddButton(Canvas.Create(), "click");
        var events = World.Find(EventSystem.NodeName)!;
        Game.Press(Middle);
        events.Active = false;
        Game.Step();
        Assert.True(World.Pointer.IsOnControl);
        // Switching back on before the finger lifts must not revive the press that was cancelled.
        events.Active = true;
        Game.Release(Middle);
        events.Active = false;
        Game.Tap(Middle);
        Assert.Empty(Events);

        events.Active = true;
        Game.Tap(Middle);
        Assert.Equal("click", TakeEvents());
    }

    private UiNode AddButton(UiNode parent, string note) =>
        parent.Child(note).Place(Anchor.Center, default, new Vector2(200)).Add(new Button(() => Events.Add(note))).Ui;
}
