using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>One swatch of the palette panel: its colour, and what a tap on it does.</summary>
public sealed class PaletteColorKeeper : Behaviour, IClickHandler
{
    public required PaletteQuad pq { get; init; }
    public required Mesh Quad { get; init; }

    /// <summary>The swatch id; <see cref="PaletteQuad"/> tells the ranges.</summary>
    public required int ColorID { get; init; }

    public Color32 AssignedColor
    {
        get;
        set => SetShaderColor(field = value);
    }

    public void SetShaderColor(Color32 col) => Quad.SetColor(col);

    /// <summary>Gives a cell of the strip its shade of the chosen base colour. If there is none, the strip's own becomes it.</summary>
    public void RefreshColor()
    {
        if (pq.CurrentColorId == 0) pq.SetDotPosition(PaletteQuad.FirstBaseId + pq.LastStripeId);
        AssignedColor = pq.ShadeOf(pq.CurrentColorId - 1, ColorID);
    }

    public void OnClick()
    {
        Sound.Play("_draw_set_color");
        ZL.DebugLogF("MY COLOR: {0}", ColorID);
        if (ColorID == PaletteQuad.WhiteId) ChooseWhite(DotManager.one);
        else if (ColorID < PaletteQuad.FirstShadeId) ChooseBase(DotManager.one);
        else ChooseShade(DotManager.one);
    }

    protected override void OnAwake() => Node.Add(new BoxCollider(Quad.Bounds) { TakesTouches = true });

    private void ChooseWhite(DotManager dots)
    {
        if (IsInUse(dots.DotId2)) return;
        dots.DotId2 = ColorID;
        pq.Apply(AssignedColor, ColorID);
        ZL.DebugLog("ZERO CASE!");
        dots.Thaw();
    }

    private void ChooseBase(DotManager dots)
    {
        if (IsInUse(dots.DotId))
        {
            dots.CheckDotFix();
            return;
        }
        dots.DotId = ColorID;
        pq.Apply(AssignedColor, ColorID);
        pq.LastStripeId = ColorID - PaletteQuad.FirstBaseId;
        if (!dots.Dot2Fixed) return;
        ZL.DebugLog("CASE!");
        pq.Apply(pq.ShadeOf(pq.LastStripeId, dots.DotTopRemember), dots.DotTopRemember);
    }

    private void ChooseShade(DotManager dots)
    {
        if (IsInUse(dots.DotId2))
        {
            dots.CheckDot2Fix();
            return;
        }
        ZL.DebugLog("Case1");
        RefreshColor();
        dots.DotId2 = dots.DotTopRemember = ColorID;
        pq.Apply(AssignedColor, ColorID);
    }

    // Once a new region or the tray has changed the paint, a tap on the chosen swatch has to bring its colour back.
    private bool IsInUse(int chosenId) => ColorID == chosenId && pq.ChoiceIsOnBrush;
}
