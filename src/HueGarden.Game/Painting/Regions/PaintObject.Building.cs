namespace HueGarden.Game.Painting;

public sealed partial class RevealBase
{
    /// <summary>
    /// One region of the picture. Each of its shapes is a member, with a coarse mesh that shows it and a fine mesh whose
    /// vertices take the paint. All members share the first one's space, which is the drawing's.
    /// </summary>
    public sealed partial class PaintObject(RevealBase revealBase, Color designedColor, int index)
    {
        private const float ZOffset = 0.04f;

        private static readonly Color32 NoPaint = Color32.White with { A = 0 };

        private readonly List<MeshArea> membersArea = [];
        private Node? fakeQueuePreviewGO;
        private Rect? GetMeshCornersStored;

        /// <summary>The area of each triangle of a mesh, and their sum.</summary>
        public readonly record struct MeshArea(float[] area, float total_area);

        public int index { get; } = index;
        public Color32 InitialColor { get; } = designedColor;
        public Color color { get; set; } = designedColor;

        public List<Node> members { get; } = [];
        public List<Mesh> regularMeshes { get; } = [];
        public List<Mesh> detailedMeshes { get; } = [];

        /// <summary>The boundary of each member.</summary>
        public List<Vector2[]> original_pts { get; } = [];

        /// <summary>For each member, the brush points of the latest painting.</summary>
        public List<Vector3>?[] hitpointHistory { get; set; } = [];

        public int memberCount => regularMeshes.Count;

        /// <summary>The vertices of all fine meshes.</summary>
        public int totalVerticesDetailed { get; private set; }

        private RegionMaterials Materials => revealBase.Materials;

        public void AddMesh(Vector2[] outline)
        {
            var pts = Array.FindAll(outline, Triangulator.IsUsable);
            var mesh = Triangulate(pts, []);
            mesh.SetColor(RegionColors.Desaturated(color));
            regularMeshes.Add(mesh);
            membersArea.Add(MeshSampling.AreaOf(mesh));
            original_pts.Add(pts);
        }

        public void CreateMemberObjects()
        {
            members.AddRange(CreateFamily($"+ OBJECT {index}", "-- SUBOBJECT", Materials.regularShader));
            members[0].DrawOrder = Stacking.Region(index);
        }

        public void GenerateDetailedMeshes(int DetailPoints)
        {
            ForgetStrokes();
            float area = membersArea.Sum(member => member.total_area);
            for (int m = 0; m < memberCount; m++)
            {
                int howmany = MeshSampling.ShareOf(DetailPoints, membersArea[m].total_area, area);
                detailedMeshes.Add(Triangulate(original_pts[m], MeshSampling.GeneratePointsInsideMeshAlternative2(regularMeshes[m], howmany, revealBase.Random)));
            }
            totalVerticesDetailed = detailedMeshes.Sum(mesh => mesh.Vertices.Length);
            ClearVertexOpacity();
        }

        public void CreateFakePreviewGOs()
        {
            fakeQueuePreviewGO = CreateFamily($"+ FAKEOBJECT {index}", "-- FAKESUBOBJECT", Materials.QueueBackgroundMaterial)[0];
            fakeQueuePreviewGO.DrawOrder = Stacking.PreviewShapes + Stacking.Region(index);
        }

        public void DeleteFakePreviewGOs() => fakeQueuePreviewGO?.Destroy();

        public void PlaceMeshes() => members[0].Position += new Vector3(0, 0, ZOffset);

        /// <summary>Puts that point of the drawing on the picture root's origin.</summary>
        public void CenterOn(Vector2 point) => fakeQueuePreviewGO!.Position = members[0].Position = (-point).WithZ(ZOffset);

        /// <summary>The box around all members.</summary>
        public Rect GetMeshCorners() => GetMeshCornersStored ??= Rect.Around([.. original_pts.SelectMany(pts => pts)]);

        public Rect GetMeshCorners(int member) => regularMeshes[member].Bounds;

        public void TurnOn() => members[0].Active = true;

        public void TurnOff() => members[0].Active = false;

        private static Mesh Triangulate(Vector2[] boundary, Vector2[] interior)
        {
            var (vertices, triangles) = Triangulator.Triangulate(boundary, interior);
            return new Mesh(vertices, triangles) { Outline = boundary };
        }

        /// <summary>A node for each member under the picture root, the further ones children of the first.</summary>
        private List<Node> CreateFamily(string firstName, string furtherName, Material material)
        {
            List<Node> nodes = [new Node(firstName, revealBase.Node)];
            while (nodes.Count < memberCount) nodes.Add(new Node($"{furtherName} {nodes.Count - 1}", nodes[0]));
            ShowCoarseMeshes(nodes, material);
            return nodes;
        }

        // The younger of two equal visuals lies in front, and the first member is the drawing's topmost.
        private void ShowCoarseMeshes(List<Node> nodes, Material material)
        {
            for (int m = memberCount - 1; m >= 0; m--) nodes[m].Add(new MeshVisual(regularMeshes[m], material));
        }

        private void ForgetStrokes() => hitpointHistory = [.. regularMeshes.Select(_ => new List<Vector3>())];
    }
}
