namespace HueGarden.Game.Painting;

public sealed partial class RevealBase
{
    public sealed partial class PaintObject
    {
        private const float CoveredShare = 0.9992f;

        public bool AlreadyPainted { get; private set; }

        /// <summary>The fine-mesh vertices that the brush has reached since painting was last enabled.</summary>
        public int total_points_covered { get; set; }

        public Vector3 LastTapPosition { get; set; }

        /// <summary>Where the latest colour came from.</summary>
        public int colorID { get; private set; }

        /// <summary>The box last given to a member's collider.</summary>
        public Rect rememberBounds { get; private set; }

        /// <summary>The share of vertices reached. A region without any has nothing left to paint.</summary>
        public float PercentagePainted2 => totalVerticesDetailed == 0 ? 1 : (float)total_points_covered / totalVerticesDetailed;

        /// <summary>The share of all the paint that the region could hold.</summary>
        public float PercentagePainted => detailedMeshes.Sum(mesh => mesh.Colors.Sum(vertex => vertex.A)) / (Math.Max(1, totalVerticesDetailed) * 255f);

        private IEnumerable<BlobbyPaintable> Brushes => members.Select(member => member.Get<BlobbyPaintable>()).OfType<BlobbyPaintable>();

        /// <summary>The way from <paramref name="b"/> to the middle between the two.</summary>
        public static Vector3 Midpoint(Vector3 a, Vector3 b) => (a - b) * 0.5f;

        public void EnableForPainting()
        {
            ForgetStrokes();
            (total_points_covered, AlreadyPainted) = (0, false);
            ChooseFirstColor();
            Tween.After(0.3f, () => SetTrailColor.one.SetColor(color));

            CreateFakeCover();
            CreateOutlines();
            Raise();
            var paint = Materials.paintShader.Copy();
            for (int m = 0; m < memberCount; m++)
            {
                Show(m, detailedMeshes[m], paint);
                AddTouchCollider(m);
                members[m].Add(new BlobbyPaintable { FillColor = color, revealBase = revealBase, po = this, hitHistory = hitpointHistory[m] });
            }
        }

        /// <summary>True exactly once, when the region has become covered; it then shows solid.</summary>
        public bool CheckFilled()
        {
            if (AlreadyPainted || PercentagePainted2 <= CoveredShare) return false;
            AlreadyPainted = true;
            SetVertexColor(color);
            return true;
        }

        public void DisableForPainting()
        {
            const float seconds = 0.2f;
            RemoveOutlines();
            Lower(seconds);
            Tween.After(seconds, () =>
            {
                DestroyOnMembers<BlobbyPaintable>();
                DestroyOnMembers<BoxCollider>();
            });
        }

        /// <summary>Recolours the paint laid so far and the brush. A region that is not being painted keeps its colour.</summary>
        public void ChangeColor(Color32 col, int cID)
        {
            revealBase.ChangeColorButtonColor(col);
            if (AlreadyPainted || !Brushes.Any()) return;
            (colorID, color) = (cID, col);
            grain?.Color = color;
            foreach (var brush in Brushes) brush.Recolor(color);
        }

        /// <summary>Drops the painting under way, so that the region looks untouched again.</summary>
        public void JustDeleteOutlinesAndBlobby()
        {
            outlineDuplicates.ForEach(outline => outline.Destroy());
            DestroyOnMembers<BlobbyPaintable>();
            fake_go?.Destroy();
            Lower(0);
            ResetToDefaultColorGray();
        }

        public void CancelPainting()
        {
            ResetToDefaultColorGray();
            RemoveOutlines();
            fake_go?.Destroy();
        }

        public void RecalcPaintValues()
        {
            foreach (var brush in Brushes) brush.PresetValues(BlobbyPaintable.InnerRadius, BlobbyPaintable.OuterRadius);
        }

        public void ClearVertexOpacity() => detailedMeshes.ForEach(mesh => mesh.SetColor(NoPaint));

        public void ResetToDefaultColorGray() => SetVertexColor(RegionColors.Desaturated(color));

        public void ResetToRegularVertexColor() => ResetToDefaultColorGray();

        /// <summary>Shows the coarse meshes in one colour.</summary>
        public void SetVertexColor(Color32 c)
        {
            regularMeshes.ForEach(mesh => mesh.SetColor(c));
            ShowCoarse(Materials.regularShader);
        }

        /// <summary>The colour that the region had last, at first the artist's, or the wheel's if the player has switched the artist's colours off.</summary>
        private void ChooseFirstColor()
        {
            ColorTrayManager.one.SetArtistColorNoPropagation(InitialColor);
            if (!ColorTrayManager.one.ACM.check)
            {
                color = revealBase.touchRotate.GetCurrentWheelColor();
                revealBase.touchRotate.ShowDot();
            }
            revealBase.ChangeColorButtonColor(color);
        }

        private void ShowCoarse(Material material)
        {
            for (int m = 0; m < memberCount; m++) Show(m, regularMeshes[m], material);
        }

        private void Show(int member, Mesh mesh, Material material)
        {
            var visual = members[member].Require<MeshVisual>();
            (visual.Mesh, visual.Material) = (mesh, material);
        }

        private void AddTouchCollider(int member) => members[member].Add(new BoxCollider(rememberBounds = GetMeshCorners(member)));

        private void DestroyOnMembers<T>() where T : Behaviour => members.ForEach(member => member.Get<T>()?.Destroy());
    }
}
