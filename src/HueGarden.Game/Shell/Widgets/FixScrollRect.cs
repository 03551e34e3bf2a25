/*
 * Forwards the start and end of each drag to MainScroll, but a move only when it is mostly
 * vertical, halting the view on its own node each time.
 */
namespace HueGarden.Game.Shell;

/// <summary>Sits beside a sideways scroll view inside a list, and hands mostly vertical drags on to the list.</summary>
public sealed class FixScrollRect : Behaviour, IDragHandler
{
    private bool handedOn;

    public ScrollView? MainScroll { get; set; }

    private ScrollView ThisScroll => field ??= Node.Require<ScrollView>();

    public void OnBeginDrag(Touch touch)
    {
        handedOn = false;
        MainScroll?.OnBeginDrag(touch);
    }

    public void OnDrag(Touch touch)
    {
        if (!IsMostlyVertical(touch)) return;
        ThisScroll.StopMovement();
        MainScroll?.OnDrag(touch);
        handedOn = true;
    }

    public void OnEndDrag(Touch touch)
    {
        MainScroll?.OnEndDrag(touch);
        // Acts only if this drag was handed on at least once.
        if (!handedOn || !IsMostlyVertical(touch)) return;
        ThisScroll.StopMovement();
        handedOn = false;
    }

    /// <summary>
    /// A tie counts as sideways: (3, 3) stays here, (3, -4) goes on.
    /// </summary>
    private static bool IsMostlyVertical(Touch touch) => MathF.Abs(touch.Delta.X) < MathF.Abs(touch.Delta.Y);
}
