namespace HueGarden.Game.Shell;

public sealed partial class SmoothLine
{
    /// <summary>A corner of the path, at a node's world position.</summary>
    public sealed class Point
    {
        public float radios { get; set; }
        public required Node transformObject { get; init; }

        /// <summary>How far along the path the point lies; for a corner, the middle of its arc.</summary>
        public float pathDistance { get; set; }
    }

    /// <summary>One ribbon along the line. Its texture's x runs across the ribbon and its y along it.</summary>
    public sealed class LineLayer
    {
        public Material material { get; set; } = new(Material.Textured);
        public Vector3 offest { get; set; }
        public float thicknessTop { get; set; } = 1;
        public float thicknessBottom { get; set; } = 1;
        public float uvSegmentsPerUnits { get; set; } = 1;
        public float uvScaleX { get; set; } = 1;
        public float uvOffsetX { get; set; }
        public float uvOffsetY { get; set; }
        public Mesh? mesh => Visual?.Mesh;
        public SingleRenderLayer renderLayer { get; } = new();

        /// <summary>Rides on the end of the line, facing along it.</summary>
        public Node? targetPoint { get; set; }

        internal MeshVisual? Visual { get; set; }
    }

    /// <summary>One of 32 layers. A ribbon on a higher one lies in front.</summary>
    public sealed class SingleRenderLayer
    {
        private const int LayerCount = 32;

        private int m_LayerIndex;

        public int LayerIndex => m_LayerIndex;
        public int Mask => 1 << m_LayerIndex;

        /// <summary>Takes only the indices 1 to 31.</summary>
        public void Set(int index)
        {
            if (index is > 0 and < LayerCount) m_LayerIndex = index;
        }
    }

    public record struct LineSegment(Vector2 startPosition, Vector2 endPosition)
    {
        public float length { get; private set; } = Vector2.Distance(startPosition, endPosition);
        public readonly Vector2 Direction => Unit(endPosition - startPosition);

        public void CalculateLength() => length = Vector2.Distance(startPosition, endPosition);

        public readonly Vector2 GetPointByLength(float d) => startPosition + d * Direction;
    }

    /// <summary>An arc around <paramref name="position"/>. Angles are radians; a flipped arc runs clockwise, from the right angle to the left.</summary>
    public readonly record struct CircleData(Vector2 position, float radios, float angleLeft, float angleRight, bool flip, float length)
    {
        /// <summary>Where the arc starts.</summary>
        public Vector2 connectionPointLeft => At(flip ? angleRight : angleLeft);

        /// <summary>Where the arc ends.</summary>
        public Vector2 connectionPointRight => At(flip ? angleLeft : angleRight);

        /// <summary>The arc through <paramref name="corner"/> that runs parallel to one leg at its start and to the other at its end.</summary>
        public static CircleData Rounding(Vector2 before, Vector2 corner, Vector2 after, float radius)
        {
            Vector2 back = Unit(before - corner), ahead = Unit(after - corner), toCentre = radius * Unit((back + ahead) / 2);

            // A line that runs straight on through the point has no corner to round there, and must not step aside.
            if (toCentre == Vector2.Zero) return new CircleData(corner, 0, 0, 0, false, 0);
            float start = AngleOfFoot(back), end = AngleOfFoot(ahead);
            float turn = float.DegreesToRadians(Angles.Difference(float.RadiansToDegrees(end), float.RadiansToDegrees(start)));
            bool clockwise = turn > 0;
            return new CircleData(corner + toCentre, radius, clockwise ? end : start, clockwise ? start : end, clockwise, MathF.Abs(turn) * radius);

            // Atan2 tells a negative zero from a positive one, so a foot on the centre needs an answer of its own.
            float AngleOfFoot(Vector2 leg)
            {
                var foot = leg * Vector2.Dot(toCentre, leg) - toCentre;
                return foot == Vector2.Zero ? 0 : MathF.Atan2(foot.Y, foot.X);
            }
        }

        /// <summary>The point that far along the arc.</summary>
        public Vector2 getPointByValue(float v) => radios < Tiny ? position : At(flip ? angleRight - v / radios : angleLeft + v / radios);

        private Vector2 At(float angle) => position + radios * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    public readonly record struct RenderPoint(Vector2 positions, float distance)
    {
        /// <summary>A single point spans no stretch of the line, so the list is always empty.</summary>
        public List<RenderPoint> getRenderPoints(float from, float to) => [];
    }
}
