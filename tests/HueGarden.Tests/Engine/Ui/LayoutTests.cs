/*
 * Checks where interface rectangles end up, how labels wrap and shrink, and how rich text is split
 * into runs. Positions are in screen units on a canvas 1080 wide and 1920 high, with the origin at
 * the bottom left and y up. Text is measured against the size of a single word rather than fixed
 * numbers, so the tests don't depend on the metrics of the font.
 */
using HueGarden.Game.Look;

namespace HueGarden.Tests.Engine;

public sealed class LayoutTests : StagedTest
{
    [Fact]
    public void AnchoredRectanglesFollowTheirParent()
    {
        var panel = Canvas.Create().Child("Panel").AlongTop(400, distance: 100, sideMargin: 40);
        var inner = panel.Child("Inner").Fill(10, 20, 30, 40);
        var badge = inner.Child("Badge").Place(Anchor.BottomRight, new Vector2(-5, 5), new Vector2(50, 60), Anchor.BottomRight);
        // The panel spans 40 to 1040 across and 1420 to 1820 up. Fill takes left, bottom, right
        // and top margins, so the inner left edge is 40 + 10 and its top 1820 - 40.
        Assert.Equal(new Rect(new(50, 1440), new(1010, 1780)), inner.ScreenRect);
        Assert.Equal(new Rect(new(955, 1445), new(1005, 1505)), badge.ScreenRect);

        // Moves only the bottom edge down by 200; the badge, anchored to the bottom right, follows
        // it.
        panel.OffsetMin += new Vector2(0, -200);
        Assert.Equal(new Rect(new(50, 1240), new(1010, 1780)), inner.ScreenRect);
        Assert.Equal(new Rect(new(955, 1245), new(1005, 1305)), badge.ScreenRect);

        // The position is that of the pivot, here the bottom right corner, so the badge extends
        // left and up from it.
        badge.WorldPosition = new Vector3(300, 300, 0);
        Assert.Equal(new Rect(new(250, 300), new(300, 360)), badge.ScreenRect);
    }

    [Fact]
    public void ARectangleIsDrawnWhereItIsHitEvenWhenTurned()
    {
        var bar = Canvas.Create().Child("Bar").Place(Anchor.Center, default, new Vector2(400, 40), Anchor.Left);
        bar.Image(null, Theme.Coral);
        (bar.Angle, bar.Hit) = (90, HitShape.Box);
        // The bar pivots on its left end at the centre. Turned by 90 degrees it reaches from 960
        // up to 1360, so only the first point is on it.
        Vector2 above = new(540, 1200), below = new(540, 700);

        Assert.Equal((bar, null), (World.Pointer.ControlAt(above), World.Pointer.ControlAt(below)));
        Assert.Equal(((Color32)Theme.Coral, (Color32)Theme.Paper), (Game.ColorAt(above), Game.ColorAt(below)));
    }

    [Fact]
    public void TextWrapsBetweenWordsThenShrinksAndAtLastOwnsUp()
    {
        var node = Canvas.Create().Child("Text");
        var label = node.Label("paint", 50);
        var word = label.Measure();

        label.Text = "paint paint\npaint";
        Assert.Equal(word.Y * 2, label.Measure().Y, 0.01);
        // The line break gives two lines, and the narrow width splits the first of them again.
        Assert.Equal(word.Y * 3, label.Measure(word.X * 1.5f).Y, 0.01);
        Assert.Equal(word.X, label.Measure(word.X * 1.5f).X, 0.01);

        node.Size = word * 1.5f;
        // At full size three lines need three word heights, but the box has 1.5, so this holds
        // only because the text shrinks.
        Assert.False(label.Overflows);
        node.Size = word * 0.7f;
        // Shrinking has a lower limit, and a box this small lies beyond it.
        Assert.True(label.Overflows);
    }

    [Fact]
    public void AWordWithATagInsideItWrapsAsOne()
    {
        var label = Canvas.Create().Label("go paint", 50);
        // Slightly narrower than the whole line, to force a break.
        float width = label.Measure().X - 10;
        var plain = label.Measure(width);

        label.Text = "go pa<color=red>int</color>";
        Assert.Equal(plain.Y, label.Measure(width).Y);
    }

    /// <summary>
    /// Each run reads text:scale, with ~ for waving and ! for coloured. Closing a tag restores the
    /// outer value, and an unknown colour still needs its own closing tag. A stray closing tag is
    /// dropped, an unknown tag stays as text, and a negative size leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData("a<size=2>b<anim=wave>c</anim></size>d", "a:1 b:2 c:2~ d:1")]
    [InlineData("<color=red>a<color=nonsense>b</color></color>c", "a:1! b:1! c:1")]
    [InlineData("</size>1 < 2 <b><size=-3>x", "1 < 2 <b>:1 x:1")]
    public void RichTextNestsAndForgives(string text, string runs) =>
        Assert.Equal(runs, string.Join(' ', RichText.Parse(text).Select(run => $"{run.Text}:{run.Scale}{(run.Waves ? "~" : "")}{(run.Color is null ? "" : "!")}")));
}
