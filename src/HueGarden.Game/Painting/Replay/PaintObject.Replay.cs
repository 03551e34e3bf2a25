/*
 * Turns one painted region pale and then paints it again from its recorded brush points.
 * RevealBase calls in a fixed order: FadeIntoLighterMaterial, ResetToRegularVertexColorLighter,
 * ReplayPaint, and only then ReplayPaintInsteadNew for each member, because that routine indexes
 * the surfaces that ReplayPaint puts into blobbys. Each routine feeds its member's points to its
 * own surface and ends in FinalPaintHoles, which swaps in a solid material and destroys the
 * surface.
 */
namespace HueGarden.Game.Painting;

public sealed partial class RevealBase
{
    public sealed partial class PaintObject
    {
        private const float ReplayFrames = 30;
        private const int MaxPointsPerFrame = 7;
        private const int SlowChunks = 3;

        /// <summary>The surface that each member's replay paints on.</summary>
        private readonly List<BlobbyPaintable> blobbys = [];

        private Color32 lighterColor => RegionColors.Bleached(color, 0);

        /// <summary>Shows a saved work's region in the colour that it was given.</summary>
        public void ResetColorBeforeSavedReplay() => ShowCoarse(Solid());

        public void FadeIntoLighterMaterial(float delay, float time)
        {
            var (material, pale) = (Solid(), lighterColor);
            ShowCoarse(material);
            // At t = 1 the region has the pale colour and full line art, which is the look that
            // ResetToRegularVertexColorLighter then sets up.
            Tween.Over(time, t => (material.Color, material[RegionMaterials.LineArt]) = (Color.Lerp(color, pale, t), t)).Delay(delay);
        }

        public void ResetToRegularVertexColorLighter()
        {
            SetVertexColor(lighterColor);
            var lined = Materials.regularShader.Copy();
            lined[RegionMaterials.LineArt] = 1;
            ShowCoarse(lined);
        }

        /// <summary>Lays a clean surface over each member.</summary>
        public void ReplayPaint()
        {
            // Hangs from the first member, so the region needs at least one.
            fake_go = new Node("GO: REPLAY PAINT", members[0]) { DrawOrder = Stacking.AbovePaint };
            var ground = Materials.replayRegularMaterial.Copy();
            Color from = ground.Color = lighterColor, to = RegionColors.Bleached(color, 0.1f);
            Tween.Over(0.2f, t => ground.Color = Color.Lerp(from, to, t));
            ShowCoarse(ground);

            ClearVertexOpacity();
            blobbys.Clear();
            // The position in detailedMeshes becomes the index in blobbys, which is later read by
            // member number, so both must keep the members' order.
            foreach (var mesh in detailedMeshes)
            {
                var surface = new Node($"  -+ REPLAY OBJ {index}", fake_go) { Position = new Vector3(0, 0, 0.2f) };
                surface.Add(new MeshVisual(mesh, Materials.replayPaintMaterial.Copy()));
                blobbys.Add(surface.Add(new BlobbyPaintable { FillColor = color, Enabled = false }));
            }
        }

        /// <summary>Plays one member's strokes back in about thirty frames, gently at first, and then makes it solid.</summary>
        public IEnumerator<Wait> ReplayPaintInsteadNew(int member)
        {
            var (surface, history) = (blobbys[member], hitpointHistory[member] ?? []);
            yield return Wait.EndOfFrame;

            // With no history, or a single point, the loop is skipped: history[last] is not read
            // and the member goes straight to its final cover.
            int last = history.Count - 1;
            // Points per frame: 90 points give 3, 20 points give 1, and anything above 210 stays
            // at 7 and so takes more than thirty frames.
            float step = Math.Clamp(history.Count / ReplayFrames, 1, MaxPointsPerFrame);
            for (int position = 0, chunk = 0; position < last; chunk++)
            {
                // A step of 1 halves to 0.5 and truncates to 0; the lower bound of 1 keeps the
                // position moving.
                int to = Math.Min(position + Math.Max(1, (int)(chunk < SlowChunks ? step / 2 : step)), last);
                if (chunk == 0)
                {
                    surface.SetOpacity(0);
                    yield return Wait.EndOfFrame;
                    Tween.To(surface.GetOpacity, surface.SetOpacity, 1, 0.3f);
                }
                ApplyHistoryPaint(surface, position, to, member);
                yield return chunk == 0 ? Wait.Seconds(0.15f) : Wait.EndOfFrame;

                position = to;
                if (position == last) revealBase.MakeSuccessParticle(history[last], members[member], color);
            }
            yield return Wait.EndOfFrame;
            FinalPaintHoles(member);
        }

        private void ApplyHistoryPaint(BlobbyPaintable surface, int from, int to, int member)
        {
            // The end is exclusive, so the next chunk can start at the same number without
            // painting a point twice.
            for (int k = from; k < to; k++)
                surface.ApplyPaint(hitpointHistory[member]![k], BlobbyPaintable.InnerRadius, BlobbyPaintable.OuterRadius, color);
        }

        /// <summary>Fades the member's colour in over whatever the strokes left open.</summary>
        private void FinalPaintHoles(int member)
        {
            var material = Solid();
            material[Material.Opacity] = 0;
            var cover = new Node("FinalHoleCover", members[member]) { Position = new Vector3(0, 0, 0.5f), DrawOrder = Stacking.Flash };
            cover.Add(new MeshVisual(regularMeshes[member], material));
            material.TweenTo(Material.Opacity, 1, 0.3f).Then(() =>
            {
                // The member takes over the now opaque material before the cover and the surface
                // go, so the colour stays on screen.
                Show(member, regularMeshes[member], material);
                cover.Destroy();
                blobbys[member].Node.Destroy();
            });
        }

        private Material Solid()
        {
            // Callers go on to tween the result, so each gets its own copy.
            var material = Materials.fakeMaterial.Copy();
            material.Color = color with { A = 1 };
            return material;
        }
    }
}
