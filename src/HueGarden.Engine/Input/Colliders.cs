namespace HueGarden.Engine;

/// <summary>A flat area in its node's x-y plane that a ray along the view axis can hit.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>Counts as a control: it gets pointer events and hides what lies behind it from them.</summary>
    public bool TakesTouches { get; init; }

    /// <summary>The frontmost live collider of that kind at a world point, by the same order as drawing.</summary>
    public static T? Pick<T>(World world, Vector2 point, Func<T, bool>? filter = null) where T : Collider
    {
        T? best = null;
        foreach (var behaviour in world.Behaviours)
        {
            if (behaviour is not T { IsLive: true } collider || filter?.Invoke(collider) == false) continue;
            if (!collider.Contains(collider.Node.ToLocal(collider.PointAt(point)).XY())) continue;
            if (best is null || Depth.Of(collider).CompareTo(Depth.Of(best)) > 0) best = collider;
        }
        return best;
    }

    /// <summary>Where a ray through that world point meets the collider's plane.</summary>
    public Vector3 PointAt(Vector2 point) => point.WithZ(Node.WorldPosition.Z);

    protected abstract bool Contains(Vector2 local);
}

public sealed class BoxCollider(Rect box) : Collider
{
    protected override bool Contains(Vector2 local) => box.Contains(local);
}

/// <summary>The inside of an outline, by the non-zero winding rule that also fills it.</summary>
public sealed class PolygonCollider(Vector2[] outline) : Collider
{
    protected override bool Contains(Vector2 local)
    {
        int winding = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i] - local, b = outline[(i + 1) % outline.Length] - local;
            float side = a.X * b.Y - a.Y * b.X;
            if (a.Y <= 0 && b.Y > 0 && side > 0) winding++;
            else if (a.Y > 0 && b.Y <= 0 && side < 0) winding--;
        }
        return winding != 0;
    }
}
