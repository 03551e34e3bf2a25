using HueGarden.Game.Painting;

namespace HueGarden.Game.Shapes;

public sealed partial class SVGTest
{
    /// <summary>Shapes that are painted together: add their meshes, create the members, then switch painting on and off.</summary>
    public sealed class PaintObject(Material paintShader, Material regularShader, Material outlineShader, Color color, Node Parent)
    {
        private int _totalVerticesDetailed = -1;

        public List<Mesh> regularMeshes { get; } = [];
        public List<Mesh> detailedMeshes { get; } = [];
        public List<Node> members { get; } = [];
        public List<Node> outlineDuplicates { get; } = [];
        public bool AlreadyPainted { get; set; }

        public int memberCount => members.Count;

        /// <summary>Counted once there are members, and then kept.</summary>
        public int totalVerticesDetailed =>
            _totalVerticesDetailed > 0 ? _totalVerticesDetailed : _totalVerticesDetailed = MemberMeshes.Sum(mesh => mesh.Vertices.Length);

        /// <summary>The mean alpha of the detailed meshes' vertices, from 0 to 255.</summary>
        public float PercentagePainted => (float)MemberMeshes.Sum(mesh => mesh.Colors.Sum(vertex => vertex.A)) / Math.Max(1, totalVerticesDetailed);

        private IEnumerable<Mesh> MemberMeshes => detailedMeshes.Take(memberCount);

        public void AddMesh(Mesh mesh, int detailPoints, Vector2[] outline)
        {
            regularMeshes.Add(mesh);
            detailedMeshes.Add(Detailed(mesh, detailPoints, outline, Parent.World.Random));
            detailedMeshes[^1].SetColor(color with { A = 0 });
        }

        /// <summary>A node for each mesh, in place of any earlier ones; the further ones are children of the first.</summary>
        public void CreateMemberObjects(int index)
        {
            members.FirstOrDefault()?.Destroy();
            members.Clear();
            foreach (var (i, mesh) in regularMeshes.Index())
            {
                members.Add(i == 0 ? new Node($"+ OBJECT {index}", Parent) : new Node($"-- SUBOBJECT {i - 1}", members[0]));
                members[i].Add(new MeshVisual(mesh, regularShader));
            }
        }

        public void EnableForPainting()
        {
            CreateOutlines();
            for (int i = 0; i < memberCount; i++)
            {
                // A brush writes its colour into its material, which other objects share.
                Show(members[i], detailedMeshes[i], paintShader.Copy());
                AddBrush(members[i], detailedMeshes[i], color);
            }
        }

        public void DisableForPainting()
        {
            RemoveOutlines();
            for (int i = 0; i < memberCount; i++) Show(members[i], regularMeshes[i], regularShader);
        }

        /// <summary>Lays each member's shape behind it, to show where the paint goes.</summary>
        public void CreateOutlines()
        {
            RemoveOutlines();
            for (int i = 0; i < memberCount; i++)
            {
                outlineDuplicates.Add(new Node($"---- OUTLINE {i}", members[i]) { DrawOrder = -1 });
                outlineDuplicates[i].Add(new MeshVisual(regularMeshes[i], outlineShader));
            }
        }

        public void RemoveOutlines()
        {
            outlineDuplicates.ForEach(outline => outline.Destroy());
            outlineDuplicates.Clear();
        }

        /// <summary>Changes a member's look. Its brush and collider belong to the old one and go.</summary>
        private static void Show(Node member, Mesh mesh, Material material)
        {
            member.Get<BlobbyPaintable>()?.Destroy();
            member.Get<BoxCollider>()?.Destroy();
            var visual = member.Require<MeshVisual>();
            (visual.Mesh, visual.Material) = (mesh, material);
        }
    }
}
