/*
 * Dresses the region that is being painted and undresses it afterwards. EnableForPainting calls
 * CreateFakeCover, CreateOutlines and Raise; DisableForPainting fades the line out and lowers the
 * region. The cover in fake_go is switched off rather than destroyed, because DoStreak wakes the
 * same node for the closing flash and so needs it to exist. The members' outlines share one line
 * material and one grain material, so a single tween or colour change reaches them all.
 */
namespace HueGarden.Game.Painting;

public sealed partial class RevealBase
{
    // What marks the current region out: grain under its paint, a marching line, its place on top, and the flash at its end.
    public sealed partial class PaintObject
    {
        private const string LineOpacityAnimationID = "LineOpacityAnimation";
        private const float LineFadeSeconds = 0.5f;

        private List<Node> outlineDuplicates = [];
        private Material? line;
        private Material? grain;
        private Node? fake_go;
        private Tween? coverOff;
        private OverlyingShapes? overlying;

        public void HideOutlinesForOverview() => FadeLine(1, 0);

        public void ShowOutlinesForOverview() => FadeLine(0, 1);

        public void DoStreak()
        {
            var flash = fake_go!;
            // The cover switches itself off a second after painting starts; left pending, that
            // would hide the flash of a region finished sooner.
            coverOff?.Kill();
            (flash.Active, flash.DrawOrder, flash.Position) = (true, Stacking.Flash, new Vector3(0, 0, 0.1f));

            var streak = Materials.streakMaterial.Copy();
            foreach (var visual in flash.GetAll<MeshVisual>()) visual.Material = streak;
            streak[Material.Opacity] = streak[RegionMaterials.Light] = 0;
            streak.TweenTo(Material.Opacity, 1, 0.2f);
            streak.TweenTo(RegionMaterials.Light, 1, 1);
            // Opacity peaks at 0.2 seconds and is gone by 0.8, while the light takes the full
            // second after which the node is destroyed.
            streak.TweenTo(Material.Opacity, 0, 0.6f).Delay(0.2f);
            Tween.After(1, flash.Destroy);
        }

        /// <summary>Keeps the region's old look for a moment, so that the grain fades in rather than pops.</summary>
        private void CreateFakeCover()
        {
            var material = Materials.fakeMaterial.Copy();
            material.Color = revealBase.RepaintMode ? color : (Color)RegionColors.Desaturated(InitialColor);
            var cover = fake_go = new Node("FAKE GO: COVER", members[0]) { Position = new Vector3(0, 0, -0.1f), DrawOrder = Stacking.Cover };
            ShowCoarseMeshes([.. members.Select(_ => new Node($"  -+ FAKE OBJECT {index}", cover))], material);
            material.TweenTo(Material.Opacity, 0, 1).Delay(0.5f);
            coverOff = Tween.After(1, () => cover.Active = false);
        }

        private void CreateOutlines()
        {
            (line, grain) = (Materials.lineMaterial.Copy(), Materials.outlineShader.Copy());
            (line[Material.Opacity], grain.Color) = (0, color);
            // Invisible for the first second, then fading in over the next; the id lets FadeLine
            // stop this tween.
            line.TweenTo(Material.Opacity, 1, 1).Delay(1).Id(LineOpacityAnimationID);

            outlineDuplicates = [];
            for (int m = 0; m < memberCount; m++)
            {
                var outline = new Node($"---- OUTLINE {m}", members[m]) { Position = new Vector3(0, 0, 0.01f), DrawOrder = Stacking.Grain };
                outline.Add(new MeshVisual(regularMeshes[m], grain));
                outline.Add(new OutlineCreator(line, original_pts[m])).GenerateOutline();
                outlineDuplicates.Add(outline);
            }
            outlineDuplicates[0].Add(new UVRandomAnimator(grain) { Scroll = new Vector2(Drift(), Drift()) });

            // Each axis draws its own speed and sign, so the grain can drift along either
            // diagonal, forwards or backwards.
            float Drift() => revealBase.Random.Between(0.005f, 0.02f) * (revealBase.Random.Next(100) > 50 ? -1 : 1);
        }

        private void RemoveOutlines()
        {
            FadeLine(1, 0);
            // The nodes must outlive the fade, or the line would vanish at once.
            foreach (var outline in outlineDuplicates) Tween.After(LineFadeSeconds, outline.Destroy);
        }

        private void FadeLine(float from, float to)
        {
            Tween.Kill(LineOpacityAnimationID);
            line![Material.Opacity] = from;
            line.TweenTo(Material.Opacity, to, LineFadeSeconds).Id(LineOpacityAnimationID);
        }

        /// <summary>Lifts the region over the others, so that none of it is hidden. Those that lay on it stay faintly in sight.</summary>
        private void Raise()
        {
            overlying?.Node.Destroy();
            members[0].DrawOrder = Stacking.CurrentRegion;
            var box = GetMeshCorners();
            // Earlier regions lie further up, so region 3 looks at 0, 1 and 2. Only boxes are
            // compared, so a shape may be taken that doesn't touch this region.
            var above = revealBase.PaintObjects.Take(index).SelectMany(region => region.regularMeshes).Where(mesh => mesh.Bounds.Overlaps(box));
            overlying = new Node("Overlying shapes", members[0]) { DrawOrder = Stacking.AbovePaint }.Add(new OverlyingShapes(regularMeshes, box, [.. above]));
        }

        /// <summary>Lets the shapes above become solid again, and sinks back under them.</summary>
        private void Lower(float seconds)
        {
            if (overlying is not { } shapes) return;
            // Cleared before the fade, so that a second call meanwhile does nothing.
            overlying = null;
            // The region sinks only once the shapes look solid, which keeps the change of order
            // from showing.
            if (seconds > 0) shapes.FadeTo(1, seconds).Then(Sink);
            else Sink();

            void Sink()
            {
                shapes.Node.Destroy();
                members[0].DrawOrder = Stacking.Region(index);
            }
        }
    }
}
