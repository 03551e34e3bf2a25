namespace HueGarden.Game.Painting;

// The chart hears of touches when its node has a hit shape.
public sealed partial class PieChart : IPressHandler, IDragHandler
{
    private int remember_id = -1;

    /// <summary>Gets the column of a sector on which a finger both landed and lifted.</summary>
    public event Action<int>? onSelectDelegate;

    public void OnPointerDown(Touch touch) => remember_id = SectorAt(touch.Position);

    public void OnPointerUp(Touch touch)
    {
        cursor = SectorAt(touch.Position);
        if (cursor >= 0 && cursor == remember_id) onSelectDelegate?.Invoke(sectors[cursor].column);
    }

    public void OnBeginDrag(Touch touch) => Log.Info("BEGIN DRAG");

    public void OnDrag(Touch touch) { }

    public void OnEndDrag(Touch touch) => Log.Info("END DRAG");

    /// <returns>-1 off the ring, and on its very edges.</returns>
    private int SectorAt(Vector2 screenPoint)
    {
        var local = Node.ToLocal(screenPoint.WithZ()).XY();
        float reach = (2 * local / Ui.Size).Length();
        if (!(reach < 1 && reach > InnerRadius)) return -1;

        float angle = Angle(Vector2.UnitY, local);
        for (int i = 0; i < sectors.Count; i++)
            if (sectors[i].Contains(angle)) return i;
        return -1;
    }
}
