/*
 * Pins down the order and number of lifecycle calls that nodes and behaviours receive. Witness
 * components write each call into Events, and the tests compare the joined line after building,
 * stepping, switching, destroying or changing scenes. Where only one witness matters, the others
 * get a list of their own and stay out of that line.
 */
namespace HueGarden.Tests.Engine;

public sealed class BehaviourTests : StagedTest
{
    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        var button = Canvas.Create();
        button.Add(new Button(() => Events.Add("click")));
        Game.Press(Vector2.One);
        // Queued on the input itself, so that the click falls in the frame under test.
        World.Input.Release(0, Vector2.One);
        var witness = new Node("Witness").Add(new Witness(Events) { NotesUpdates = true });
        // Both routines run up to their wait here, so what they note in the frame comes after the
        // wait.
        witness.StartRoutine(After(Wait.EndOfFrame, "end"));
        witness.StartRoutine(After(Wait.NextFrame, "routine"));
        Tween.After(0, () => Events.Add("tween"));
        Assert.Equal("awake enable", TakeEvents());

        Game.Step(draw: () => Events.Add("draw"));
        Assert.Equal("click start update tween routine late draw end", TakeEvents());

        IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            Events.Add(note);
        }
    }

    [Fact]
    public void ASceneWakesOnceItStandsAndStartsInOrder()
    {
        Game.Stage(() =>
        {
            new Node("A").Add(new Witness(Events, "a.") { StartOrder = 1 });
            new Node("B").Add(new Witness(Events, "b."));
            new Node("Off") { Active = false }.Add(new Witness(Events, "off."));
            Events.Add("built");
        });
        // Nothing wakes until the building callback has returned. Then each node gets awake and
        // enable together, and starts follow by StartOrder, so b comes before a. An inactive node
        // wakes too, but its enable and start wait until it is switched on.
        Assert.Equal("built a.awake a.enable b.awake b.enable off.awake b.start a.start", TakeEvents());

        World.Find("Off")!.Active = true;
        Game.Step(2);
        Assert.Equal("off.enable off.start", TakeEvents());
    }

    [Fact]
    public void SwitchingAndDestroyingReachEverythingBelowOnce()
    {
        var parent = new Node("Parent");
        new Node("Child", parent).Add(new Witness(Events) { NotesUpdates = true });
        Game.Step();
        Events.Clear();

        parent.Active = false;
        // The witness notes updates, so this step would show if a child still ran under an
        // inactive parent.
        Game.Step();
        parent.Active = true;
        parent.Destroy();
        // A second Destroy must add no further calls.
        parent.Destroy();
        Game.Step();

        Assert.Equal("disable enable disable destroy", TakeEvents());
        Assert.Null(World.Find("Child"));
    }

    [Fact]
    public void ASceneChangeWarnsEveryoneFirstAndSparesOnlySurvivors()
    {
        new Node("Gone").Add(new Witness(Events, "gone."));
        var kept = new Node("Kept") { SurvivesSceneLoads = true }.Add(new Witness(Events, "kept."));
        Game.Step();
        Events.Clear();

        Game.Stage(() => { });
        // The survivor is warned as well, but is neither disabled nor destroyed until the world
        // itself is disposed.
        Assert.Equal("gone.ending kept.ending gone.disable gone.destroy", TakeEvents());
        Assert.Same(kept, World.Find<Witness>());

        World.Dispose();
        Assert.Equal("kept.ending kept.disable kept.destroy", TakeEvents());
    }

    [Fact]
    public void AnExceptionEndsItsOwnCallOnlyAndIsLogged()
    {
        int throws = 1;
        // Throws in the first update only: the counter goes from 1 to 0 there, and to -1 in the
        // second.
        new Node("Bad").Add(new Witness([]) { Then = call => _ = call == "update" && throws-- > 0 ? throw new FormatException("Oh dear") : 0 });
        new Node("Good").Add(new Witness(Events) { NotesUpdates = true });

        // The exception comes out of Step only after the frame has run on, as the first update and
        // late of the good witness show.
        Assert.Throws<FormatException>(() => Game.Step());
        Game.Step();

        Assert.Equal("awake enable start update late update late", TakeEvents());
        // -1 means the bad behaviour was updated exactly twice, so throwing once did not switch it
        // off.
        Assert.Equal(-1, throws);
        Assert.Single(Game.Log, line => line.Contains("Oh dear"));
    }

    [Fact]
    public void ANodeThatDestroysItselfOnBeingSwitchedOffDoesNotHideItsSibling()
    {
        var parent = new Node("Parent");
        var doomed = new Node("Doomed", parent);
        // The child removes itself while its parent is still passing the change down; the sibling
        // after it must be reached all the same.
        doomed.Add(new Witness([]) { Then = call => { if (call == "disable") doomed.Destroy(); } });
        var next = new Node("Next", parent).Add(new Witness([]));

        parent.Active = false;

        Assert.False(next.IsLive);
    }
}
