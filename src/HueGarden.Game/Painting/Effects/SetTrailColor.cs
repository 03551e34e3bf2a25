namespace HueGarden.Game.Painting;

/// <summary>The streak and the sparkles that follow the finger, in the colour of the paint.</summary>
public sealed class SetTrailColor(Trail tr, Particles ps) : SceneSingleton<SetTrailColor>
{
    /// <summary>The brush is covering something new.</summary>
    public bool currentlyEmitting { get; set; }

    public void SetColor(Color32 col)
    {
        tr.Material.Color = col;
        SetParticleColor(col);
    }

    public void SetParticleColor(Color32 col) => (currentlyEmitting, ps.StartColor) = (false, col);

    public void StopTrailNow()
    {
        tr.Clear();
        currentlyEmitting = false;
    }

    protected override void OnUpdate()
    {
        ps.Emitting = currentlyEmitting;
        if (Input.FirstTouch?.Phase == TouchPhase.Began) tr.Clear();
    }
}
