using HueGarden.Game.Look;

namespace HueGarden.Game.Painting;

/// <summary>The turning ring that marks a gap in the paint. Centres and radii are in the region's units; <c>mult</c> is the zoom.</summary>
public sealed class HelperCircleCreator : Behaviour
{
    private const string MovementID = "HelperCircleMovement";
    private const float MoveSeconds = 0.5f;
    private const float Width = 5;
    private const float StartDegrees = 20;

    /// <summary>In world units; any smaller and the ring would close up into a dot.</summary>
    private const float SmallestRadius = 6;

    public required Material CircleMaterial { get; init; }
    public int segments { get; init; } = 40;

    /// <summary>The next ring becomes a child of this.</summary>
    public Node? CircleParent { get; set; }

    public Node? Circle { get; private set; }

    public void CreateCircle(Vector2 center, float radius, float mult, Color32 color)
    {
        var points = new Vector2[segments + 1];
        for (int k = 0; k <= segments; k++) points[k] = Angles.Direction(90 - StartDegrees - k % segments * 360f / segments);

        Circle = new Node("Hint ring", CircleParent) { Position = center.WithZ(), Scale = ScaleFor(radius, mult), DrawOrder = Stacking.Hint };
        Circle.Add(new Polyline(points, CircleMaterial, Effects.HintRing) { Width = Width, Color = RegionColors.Rotated180(color) });
        Circle.Add(new UVRandomAnimator(CircleMaterial) { Scroll = new Vector2(-0.2f, 0) });
    }

    public void MoveCircle(Vector2 center, float radius, float mult)
    {
        Circle?.MoveTo(center.WithZ(), MoveSeconds).Id(MovementID);
        Circle?.ScaleTo(ScaleFor(radius, mult), MoveSeconds).Id(MovementID);
    }

    public void DeleteCircle() => Circle?.Destroy();

    private static Vector3 ScaleFor(float radius, float mult) => new Vector2(MathF.Max(radius, SmallestRadius / mult)).WithZ(1);
}
