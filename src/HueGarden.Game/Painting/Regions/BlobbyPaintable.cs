namespace HueGarden.Game.Painting;

/// <summary>
/// The soft brush of one member. It follows the first finger and lays round dabs on the mesh that its node shows, raising
/// the alpha of the vertices under it. On its own, without a controller or a region, it simply paints.
/// </summary>
public sealed class BlobbyPaintable : Behaviour
{
    /// <summary>The brush's radii in world units; only the outer one shapes a dab.</summary>
    public const float InnerRadius = 1, OuterRadius = 15;

    /// <summary>The most dabs in one frame.</summary>
    private const int FillSteps = 5;

    private const float TrailDepth = -30;

    private MeshVisual visual = null!;
    private Mesh mesh = null!;
    private bool[] did_check = [];
    private float outerRsqr;

    /// <summary>A touch has begun since this brush came; a finger left over from the last region does not paint.</summary>
    private bool mouse_was_down;

    /// <summary>The next dab starts a stroke of its own.</summary>
    private bool long_swith;

    private Vector3? previous_vector;
    private int previous_points_covered = -1;

    public required Color FillColor { get; set; }
    public RevealBase? revealBase { get; init; }
    public RevealBase.PaintObject? po { get; init; }

    /// <summary>Gets the dabs that covered something new, for the replay.</summary>
    public List<Vector3>? hitHistory { get; init; }

    private Material CurrentMat => visual.Material;

    public void ColorToShader() => CurrentMat.SetColor(RegionMaterials.PaintColor, FillColor);

    public float GetOpacity() => CurrentMat[Material.Opacity];

    public void SetOpacity(float opacity) => CurrentMat[Material.Opacity] = opacity;

    /// <summary>Changes the colour of the brush and of all the paint that it has laid.</summary>
    public void Recolor(Color color)
    {
        Color32 paint = FillColor = color;
        foreach (ref var vertex in mesh.Colors.AsSpan()) vertex = paint with { A = vertex.A };
        mesh.ColorsChanged();
        ColorToShader();
    }

    /// <summary>Works out the dab's size in the mesh's units at the current zoom.</summary>
    public void PresetValues(float innerRadius, float outerRadius)
    {
        float outerR = MathF.Max(innerRadius, outerRadius) / Node.WorldScale;
        outerRsqr = outerR * outerR;
    }

    /// <summary>Lays one dab at a point of the mesh's space: full paint in the middle, none at the rim.</summary>
    public void ApplyPaint(Vector3 position, float innerRadius, float outerRadius, Color color)
    {
        PresetValues(innerRadius, outerRadius);
        Color32 paint = color;
        var (verts, vertColors) = (mesh.Vertices, mesh.Colors);
        for (int i = 0; i < verts.Length; i++)
        {
            float reach = Vector3.DistanceSquared(verts[i].WithZ(), position) / outerRsqr;
            if (!(reach <= 1)) continue;
            if (!did_check[i]) po?.total_points_covered += 1;
            did_check[i] = true;
            int increment = (int)MathF.Round(255 - 255 * MathF.Sin(MathF.PI / 2 * reach));
            vertColors[i] = paint with { A = (byte)Math.Min(255, vertColors[i].A + increment) };
        }
        mesh.ColorsChanged();
    }

    /// <summary>Fills the mesh completely once it holds 95 % of the paint that it can.</summary>
    public void CheckFilled()
    {
        if (mesh.Colors.Sum(vertex => vertex.A) > (int)(mesh.Colors.Length * 255 * 0.95)) mesh.SetColor(FillColor with { A = 1 });
    }

    protected override void OnAwake()
    {
        visual = Node.Require<MeshVisual>();
        mesh = visual.Mesh;
        did_check = new bool[mesh.Vertices.Length];
        ColorToShader();
    }

    protected override void OnUpdate()
    {
        var touch = Input.FirstTouch;
        bool began = touch?.Phase == TouchPhase.Began, ready = revealBase?.ready_to_draw ?? true;
        mouse_was_down |= began;
        if (touch is null or { Phase: TouchPhase.Ended })
        {
            long_swith = true;
            if (ready) SetTrailColor.one?.currentlyEmitting = false;
        }
        revealBase?.CurrentlyPainting = false;
        if (!mouse_was_down || touch is null || !ready || revealBase?.isDragging == true) return;

        var hit = World.Pointer.IsOnControl ? null : Follow(touch.Value.Position);
        if (hit is { X: not 0, Y: not 0 } point && point != previous_vector)
        {
            Stroke(began || long_swith ? null : previous_vector, point);
            (previous_vector, long_swith) = (point, false);
        }
        else
        {
            SetTrailColor.one?.currentlyEmitting = false;
            previous_vector = null;
        }
    }

    /// <summary>Brings the trail to the finger and finds the world point that it touches.</summary>
    private Vector3? Follow(Vector2 finger)
    {
        revealBase?.TouchTrail.WorldPosition = Camera.ScreenToWorld(Input.PointerPosition).WithZ(TrailDepth);
        var point = Camera.ScreenToWorld(finger);
        return Collider.Pick<BoxCollider>(World, point)?.PointAt(point);
    }

    private void Stroke(Vector3? from, Vector3 to)
    {
        int steps = from is { } start ? Math.Clamp((int)MathF.Ceiling(Vector3.Distance(start, to)), 1, FillSteps) : 1;
        for (int i = 1; i <= steps; i++)
        {
            // The mesh is flat: the depth of whichever collider was hit must not shrink the dab.
            var hit_inv = Node.ToLocal(Vector3.Lerp(from ?? to, to, (float)i / steps)) with { Z = 0 };
            ApplyPaint(hit_inv, InnerRadius, OuterRadius, FillColor);
            po?.LastTapPosition = hit_inv;
            if (po is null || po.total_points_covered <= previous_points_covered) continue;

            previous_points_covered = po.total_points_covered;
            revealBase?.CurrentlyPainting = true;
            SetTrailColor.one?.currentlyEmitting = true;
            if (i == 1 || i == steps) hitHistory?.Add(hit_inv);
        }
    }
}
