using System.Runtime.InteropServices;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Shapes;

/// <summary>
/// A bench for trying out a drawing: every shape becomes a child node that takes its designed colour from the brush.
/// Shapes are placed in the drawing's own units, so the scene scales and mirrors this node.
/// </summary>
public sealed partial class SVGTest : Behaviour
{
    private const int DetailPoints = 300;

    public required string svgData { get; init; }

    /// <summary>Gives each shape inner vertices; without them, paint holds only near its outline.</summary>
    public bool Subdivide { get; init; } = true;

    /// <summary>What the shapes are drawn with. Their vertices are white until painted.</summary>
    public Material DefaultMaterial { get; init; } = new(Material.VertexColors);

    public Material paintShader { get; init; } = new(Material.VertexColors);
    public Material regularShader { get; init; } = new(Material.Flat);
    public Material outlineShader { get; init; } = new(Material.Flat);
    public List<PaintObject> PaintObjects { get; } = [];
    public int CurrentPaintObject { get; set; }
    public SvgPath? plist { get; private set; }

    public int TotalPaintObjects => PaintObjects.Count;
    public float PaintProgress => TotalPaintObjects > 0 ? (float)CurrentPaintObject / TotalPaintObjects : 0;

    public static int GetOrderFromPolyClass(string polyclass) => PictureText.GetOrderFromPolyClass(polyclass);

    public static Color GetColorFromSVG(string svg, int order)
    {
        string key = FormattableString.Invariant($".cls-{order}{{fill:");
        uint rgb = PictureText.GetColorFromSVG(svg, order);
        ZL.DebugLog("Searching for: " + key);
        ZL.DebugLog($"Found index: {svg.IndexOf(key, StringComparison.Ordinal)}");
        ZL.DebugLog($"Found COL: #{rgb:x6}");
        return Color.Hex(rgb);
    }

    protected override void OnStart()
    {
        plist = SvgParser.SvgParse(svgData);
        for (var path = plist; path is not null; path = path.next)
        {
            var pts = MemoryMarshal.Cast<float, Vector2>(path.pts).ToArray();
            var mesh = Triangulate(pts, [], refine: false);
            if (Subdivide) mesh = Detailed(mesh, DetailPoints, pts, Random);
            var size = Vector2.Max(mesh.Bounds.Size, new Vector2(1e-6f));
            mesh.Uvs = Array.ConvertAll(mesh.Vertices, vertex => vertex / size);

            // The list runs from the drawing's topmost shape down.
            var shape = new Node(path.polyClass, Node) { DrawOrder = -Node.Children.Count };
            shape.Add(new MeshVisual(mesh, DefaultMaterial.Copy()));
            AddBrush(shape, mesh, GetColorFromSVG(svgData, GetOrderFromPolyClass(path.polyClass)));
        }
    }

    private static Mesh Triangulate(Vector2[] boundary, Vector2[] interior, bool refine)
    {
        var (vertices, triangles) = Triangulator.Triangulate(boundary, interior, refine);
        return new Mesh(vertices, triangles);
    }

    private static Mesh Detailed(Mesh coarse, int points, Vector2[] outline, Random random) =>
        Triangulate(outline, GeneratePointsInsideMeshAlternative(coarse, points, random), refine: true);

    private static void AddBrush(Node shape, Mesh mesh, Color color)
    {
        shape.Add(new BoxCollider(mesh.Bounds.Union(default)));
        shape.Add(new BlobbyPaintable { FillColor = color });
    }
}
