/*
 * Moves a content node inside its own clipped rectangle. Pointer and wheel callbacks change the
 * position, the velocity or the wheel distance still to go; each update then lets the content
 * glide unless a drag holds it, and raises Scrolled if the position differs from the last one
 * reported. Excess measures how far the content lies past an end, and both drag and glide use it
 * to resist or pull back.
 */
namespace HueGarden.Engine;

/// <summary>Shows part of a bigger child. It follows a drag, coasts on, springs back from its ends and obeys the mouse wheel.</summary>
public sealed class ScrollView(UiNode content) : Behaviour, IDragHandler, IWheelHandler
{
    private const float FrictionPerSecond = 2.6f;
    private const float SpringPerSecond = 14;
    private const float PullBeyondEnd = 0.35f;
    private const float WheelPixelsPerNotch = 220;
    private const float RestSpeed = 12;
    private const float CatchSpeed = 400;

    private Vector2 wheelLeft;
    private Vector2 reportedPosition;
    private bool dragging;

    /// <summary>The content has moved since the last frame, for whatever reason.</summary>
    public event Action? Scrolled;

    public UiNode Content => content;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = wheelLeft = default;

    public bool OnGrab()
    {
        // The speed has to be read before StopMovement clears it. The result tells the caller
        // whether the grab stopped a fast glide.
        bool caught = Velocity.Length() > CatchSpeed;
        StopMovement();
        return caught;
    }

    public void OnBeginDrag(Touch touch) => dragging = true;

    public void OnDrag(Touch touch)
    {
        var step = touch.Delta / Node.WorldScale * Axes;
        // Past an end the content gives way less: a step of 10 moves it 3.5.
        content.AnchoredPosition += step * (Excess() == default ? 1 : PullBeyondEnd);
        // A frame of zero length would divide by zero. Mixing in 40% of each new speed evens out
        // jerky touch steps.
        if (DeltaTime > 0) Velocity = Vector2.Lerp(Velocity, step / DeltaTime, 0.4f);
    }

    public void OnEndDrag(Touch touch) => dragging = false;

    public void OnWheel(float notches)
    {
        Velocity = default;
        wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelPixelsPerNotch;
    }

    protected override void OnAwake() => (Ui.ClipsChildren, Ui.Hit) = (true, HitShape.Box);

    protected override void OnDisable()
    {
        dragging = false;
        StopMovement();
    }

    protected override void OnUpdate()
    {
        if (!dragging) Glide();
        if (content.AnchoredPosition == reportedPosition) return;
        // Stored before the event, so a move made by a handler is reported in the next update.
        reportedPosition = content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    private void Glide()
    {
        // The share of the remaining way covered in this frame, about 0.21 at 60 frames a second.
        // The exponential keeps the pace the same at other frame rates.
        float settle = 1 - MathF.Exp(-SpringPerSecond * DeltaTime);
        if (wheelLeft != default)
        {
            // The last stretch below one pixel is taken whole, as a share of it would never quite
            // arrive.
            var step = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * settle;
            content.AnchoredPosition += step;
            // Running into an end drops the rest of the wheel distance, and the next line puts the
            // content exactly on that end.
            wheelLeft = Excess() == default ? wheelLeft - step : default;
            content.AnchoredPosition -= Excess();
        }

        content.AnchoredPosition += Velocity * DeltaTime;
        var excess = Excess();
        Velocity *= MathF.Exp(-(excess == default ? FrictionPerSecond : 2 * SpringPerSecond) * DeltaTime);
        if (Velocity.Length() < RestSpeed) Velocity = default;
        content.AnchoredPosition -= excess.Length() < 0.5f ? excess : excess * settle;
    }

    /// <summary>How far the content has gone past its ends. Content smaller than the view rests at its pivot's side.</summary>
    private Vector2 Excess()
    {
        // For a view from 0 to 100 and content 300 long, min may lie between -200 and 0, so a min
        // of 20 gives an excess of 20. Smaller content is padded to the view's size, which leaves
        // it a single resting place.
        var view = Ui.Rect;
        var size = content.Size * content.Scale.XY();
        var padded = Vector2.Max(size, view.Size);
        var min = content.Position.XY() - content.Pivot * padded;
        var excess = (min - Vector2.Clamp(min, view.Min - (padded - view.Size), view.Min)) * Axes;
        // Rounding leftovers count as none, because callers compare the result with exactly zero.
        return excess.Length() < 0.01f ? default : excess;
    }
}
