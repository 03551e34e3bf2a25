namespace HueGarden.Game.Painting;

/// <summary>What is chosen on the palette panel, and which of its two dots are frozen.</summary>
public sealed class DotManager : SceneSingleton<DotManager>
{
    public const int None = -1;

    public required Material DotMaterialNormal { get; init; }
    public required Material Dot2MaterialNormal { get; init; }
    public required Material DotMaterialFixed { get; init; }
    public required Material Dot2MaterialFixed { get; init; }

    /// <summary>The frame round the chosen base colour. The panel makes both dots when it starts.</summary>
    public MeshVisual Dot { get; set; } = null!;

    /// <summary>The mark on the chosen shade, or on white.</summary>
    public MeshVisual Dot2 { get; set; } = null!;

    public bool DotFixed { get; private set; }

    /// <summary>The shade is kept when another base colour is chosen.</summary>
    public bool Dot2Fixed { get; private set; }

    /// <summary>The swatch id of the chosen base colour.</summary>
    public int DotId { get; set; } = None;

    /// <summary>The swatch id of the chosen shade, or that of white.</summary>
    public int DotId2 { get; set; } = None;

    /// <summary>The swatch id of the shade chosen last.</summary>
    public int DotTopRemember { get; set; } = PaletteQuad.FirstShadeId + ColorsFromTexture.BaseShade;

    /// <summary>The colour applied last, from whichever control.</summary>
    public Color32 LastColor { get; set; }

    public void CheckDotFix()
    {
        DotFixed = !DotFixed;
        ShowLooks(justFrozen: DotFixed);
    }

    public void CheckDot2Fix()
    {
        Dot2Fixed = !Dot2Fixed;
        ShowLooks(justFrozen: Dot2Fixed);
    }

    public void Thaw()
    {
        DotFixed = Dot2Fixed = false;
        ShowLooks(justFrozen: false);
    }

    private void ShowLooks(bool justFrozen)
    {
        if (justFrozen) Sound.Play("_draw_freeze_color");
        Dot.Material = DotFixed ? DotMaterialFixed : DotMaterialNormal;
        Dot2.Material = Dot2Fixed ? Dot2MaterialFixed : Dot2MaterialNormal;
    }
}
