namespace HueGarden.Game.Painting;

// When the player pauses near the end of a region, a ring marks the largest spot that is left.
public sealed partial class RevealBase
{
    /// <summary>Seconds without a finger on the screen between two looks for a gap.</summary>
    public float DefaultHelperTimer { get; init; } = 3;

    public bool HelperCircleCreated { get; private set; }

    private float CurrentHelperTimer { get; set; }

    private void CheckHelperCircle()
    {
        if (CurrentHelperTimer > 0) return;
        CurrentHelperTimer = DefaultHelperTimer;

        var gap = CurrentRegion.GetHelperCircle(minAlpha: 1, minRadiusPercent: 0.1f);
        float mult = FramingNode.Scale.X;
        if (gap.radius <= 0)
        {
            DeleteHelperCircleIfNeeded();
        }
        else if (HelperCircleCreated)
        {
            HCS.MoveCircle(gap.center, gap.radius, mult);
        }
        else
        {
            Sound.Play("_draw_advice");
            HCS.CircleParent = CurrentRegion.members[0];
            HCS.CreateCircle(gap.center, gap.radius, mult, CurrentRegion.color);
            HelperCircleCreated = true;
        }
    }

    private void DeleteHelperCircleIfNeeded()
    {
        if (!HelperCircleCreated) return;
        HCS.DeleteCircle();
        (HelperCircleCreated, CurrentHelperTimer) = (false, DefaultHelperTimer);
    }
}
