namespace HueGarden.Engine;

// An event goes to the nearest node, from the one under the finger upwards, that has a live behaviour for it.

public interface IPressHandler
{
    void OnPointerDown(Touch touch);

    /// <summary>Comes to whoever got the press, wherever the finger lifts, or when a drag takes the finger away.</summary>
    void OnPointerUp(Touch touch);
}

public interface IClickHandler
{
    /// <summary>The finger landed and lifted here, and dragged nothing else in between.</summary>
    void OnClick();
}

public interface IDragHandler
{
    /// <summary>A finger has landed. Return true if it caught something moving, so that it is no click.</summary>
    bool OnGrab() => false;

    void OnBeginDrag(Touch touch);

    void OnDrag(Touch touch);

    void OnEndDrag(Touch touch);
}

public interface IHoverHandler
{
    /// <summary>The finger is now over this node or one below it.</summary>
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
