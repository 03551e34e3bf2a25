/*
 * Runs tweens on the simulated clock of the game, where 30 frames make half a second, and checks
 * values and callbacks at chosen moments. Callbacks add to Events, so both a missing and an
 * unwanted completion show up in TakeEvents.
 */
namespace HueGarden.Tests.Engine;

public sealed class TweenTests : StagedTest
{
    [Fact]
    public void ATweenReadsItsStartAfterItsDelayEasesOutAndLandsExactly()
    {
        var node = new Node("Mover");
        node.MoveXTo(200, 1).Delay(0.5f).Then(() => Events.Add("done"));
        Game.Run(0.25);
        node.Position = new Vector3(100, 0, 0);

        Game.Run(0.75);
        // The start is read when the delay ends, so it is 100, not 0. Halfway through, the default
        // easing has covered three quarters: 100 + 0.75 * 100 = 175.
        Assert.Equal(175, node.Position.X, 0.1);
        Game.Step(29);
        Assert.Empty(Events);
        Game.Step();
        Assert.Equal((200, "done"), (node.Position.X, TakeEvents()));
    }

    [Theory]
    [InlineData(false, 0.25f, 1)]
    [InlineData(true, 0.75f, 0)]
    public void ASecondRunStartsOverOrGoesBack(bool yoyo, float aQuarterIn, float atTheEnd)
    {
        float value = -1;
        var tween = Tween.Over(1, t => value = t).Ease(Curves.Linear).Then(() => Events.Add("done"));
        _ = yoyo ? tween.Yoyo(2) : tween.Loop(2);

        // This is a quarter into the second run: a loop is at 0.25 again, a yoyo on its way back
        // at 0.75.
        Game.Run(1.25);
        Assert.Equal(aQuarterIn, value, 0.001);
        Game.Run(3);
        Assert.Equal((atTheEnd, "done"), (value, TakeEvents()));
    }

    [Fact]
    public void TweensDieByIdWithTheirTargetAndWithTheirSceneWithoutCompleting()
    {
        var node = new Node("Target");
        // Created before the tween due in the same frame, so it fires first and must still stop
        // that one.
        Tween.After(0.5f, () => Tween.Kill("doomed"));
        Tween.After(0.5f, () => Events.Add("same frame")).Id("doomed");
        Tween.After(1, () => Events.Add("later")).Id("doomed");
        Tween.After(1, () => Events.Add("spared")).Id("other");
        Tween.Every(0.6f, () => Events.Add("tick"));
        node.ScaleTo(2, 1).Then(() => Events.Add("target"));
        node.Destroy();
        Game.Run(1.5);
        // The new scene at 1.5 seconds ends the repeating tween after its ticks at 0.6 and 1.2,
        // before the one due at 1.8.
        Game.Stage(() => { });
        Game.Run(2);

        Assert.Equal("tick spared tick", TakeEvents());
    }

    [Fact]
    public void ATurnTakesTheShortWayAndAShakeEndsWhereItBegan()
    {
        var node = new Node("Wheel") { Angle = 350, Position = new Vector3(5, 6, 0) };
        node.TurnTo(10, 1).Ease(Curves.Linear);
        node.ShakePosition(1, strength: 20, vibrato: 10, randomness: 90);

        Game.Run(0.5);
        // From 350 to 10 the short way is 20 degrees up, so halfway is a full turn; Difference
        // treats 360 and 0 alike.
        Assert.Equal(0, Angles.Difference(node.Angle, 0), 0.01);
        Assert.InRange(Vector3.Distance(node.Position, new Vector3(5, 6, 0)), 1, 20);
        Game.Run(0.5);
        Assert.Equal(new Vector3(5, 6, 0), node.Position);
    }
}
