namespace HueGarden.Game.Painting;

public sealed partial class RevealBase
{
    public sealed partial class PaintObject
    {
        /// <summary>A gap in the paint; a negative radius means that there is none to show.</summary>
        public readonly record struct HelperCircleStruct(Vector2 center, float radius);

        /// <summary>The largest gap in the members that are nearly done.</summary>
        /// <param name="minAlpha">A vertex with less paint than this counts as untouched.</param>
        /// <param name="minRadiusPercent">The smallest gap, as a share of half a member's diagonal.</param>
        public HelperCircleStruct GetHelperCircle(int minAlpha, float minRadiusPercent)
        {
            // A last member that is a mere point would give gaps no size, and so no ring.
            float seedRadius = MathF.Max(minRadiusPercent * rememberBounds.Size.Length() / 2, 1e-6f);
            return Gaps.Largest(Gaps.Untouched(detailedMeshes, minAlpha), seedRadius);
        }
    }
}
