/*
 * Builds the palette's meshes under the parent node, which OnStart has done once before the panel
 * is first shown. GeneratePaletteQuads lays out the backing, the stripe overlay, the swatches and
 * the two dots. Each swatch also leaves its centre in DotPositions, where Place later looks up an
 * id to put a dot on it, so an id without a swatch here can't be marked.
 */
namespace HueGarden.Game.Painting;

// Building the panel. Sizes are world units, and rows count from the top.
public sealed partial class PaletteQuad
{
    public const int Rows = 4;

    private const int Columns = 9;
    private const int StripRow = 1;
    /// <summary>
    /// Depths grow towards the viewer: backing 0, swatches 2, overlay 3, and the dots above them at
    /// DotDepth.
    /// </summary>
    private const float SwatchDepth = 2;
    private const float OverlayDepth = 3;

    /// <summary>The swatches' look.</summary>
    public required Material TempPaletteMat { get; init; }

    public required Material StripeOverlayMaterial { get; init; }
    public required Material BackingMaterial { get; init; }

    // A hair larger than their share, so that no gap opens at the screen's edges.
    private Vector2 Cell => new(Camera.ViewSize.X / Columns + 0.05f, Camera.ViewSize.Y * ScreenShare / Rows + 0.1f);

    private void GeneratePaletteQuads()
    {
        var (cell, origin) = (Cell, Camera.ViewportToWorld(new Vector2(0, 1 - HiddenShare)));
        AddBacking(origin.Y, Rows * cell.Y);
        AddStripeOverlay(origin.Y + (StripRow + 1) * cell.Y, 1.1f * cell.Y);
        AddQuad(Corner(3, 0), cell with { X = 3 * cell.X }, "--COLOR_2_0", Color32.White, WhiteId);
        for (int row = Rows - 1; row >= StripRow; row--)
        {
            for (int column = 0; column < Columns; column++)
            {
                string name = FormattableString.Invariant($"COLOR_{column}_{row}");
                // Base colours count from the bottom row up: row 3 holds 0 to 8 and row 2 holds 9
                // to 17, so column 4 of row 2 is colour 13, with id 16. The strip's row uses only
                // shadeId, 100 to 108.
                int baseColor = (Rows - 1 - row) * Columns + column, shadeId = FirstShadeId + column;
                // SelectBase refreshes the keepers in UpperPCKList when another base colour is
                // chosen; the other swatches keep their colour.
                if (row == StripRow) UpperPCKList.Add(AddQuad(Corner(column, row), cell, name, ShadeOf(LastStripeId, shadeId), shadeId));
                else AddQuad(Corner(column, row), cell, name, ShadeOf(baseColor, FirstShadeId + ColorsFromTexture.BaseShade), FirstBaseId + baseColor);
            }
        }

        var dots = DotManager.one;
        dots.Dot = AddDot("+ DOT", cell, dots.DotMaterialNormal);
        dots.Dot2 = AddDot("+ DOT2", new Vector2(Math.Min(cell.X, cell.Y)), dots.Dot2MaterialNormal);

        Vector2 Corner(int column, int row) => origin + cell * new Vector2(column, row);
    }

    private PaletteColorKeeper AddQuad(Vector2 origin, Vector2 size, string name, Color32 color, int ID)
    {
        // The centre is stored without depth, since Place adds the dots' own.
        var quad = AddVisual(name, (DotPositions[ID] = origin + size / 2).WithZ(SwatchDepth), size, TempPaletteMat);
        return quad.Node.Add(new PaletteColorKeeper { pq = this, Quad = quad.Mesh, ColorID = ID, AssignedColor = color });
    }

    /// <summary>A dot is not seen until it is first placed.</summary>
    private MeshVisual AddDot(string name, Vector2 size, Material material)
    {
        var dot = AddVisual(name, default, size, material);
        dot.Node.Active = false;
        return dot;
    }

    /// <summary>
    /// Here ypos is the strip's lower edge. With h at 1.1 cells, the overlay reaches about 0.03
    /// cells above the strip and 0.07 below it.
    /// </summary>
    private void AddStripeOverlay(float ypos, float h) =>
        AddVisual("+ STRIPEOVERLAY", new Vector3(0, ypos - h / 2 + 0.06f * h, OverlayDepth), new Vector2(2 * Camera.ViewSize.X, h), StripeOverlayMaterial);

    /// <summary>The card behind the swatches, which also keeps the brush from painting through the gaps.</summary>
    private void AddBacking(float top, float height)
    {
        var backing = AddVisual("Backing", new Vector3(0, top + height / 2, 0), new Vector2(Camera.ViewSize.X, height), BackingMaterial);
        backing.Node.Add(new BoxCollider(backing.Mesh.Bounds) { TakesTouches = true });
    }

    private MeshVisual AddVisual(string name, Vector3 position, Vector2 size, Material material) =>
        new Node(name, parent) { Position = position }.Add(new MeshVisual(Mesh.Quad(size), material));
}
