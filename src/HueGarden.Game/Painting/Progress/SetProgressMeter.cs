/*
 * Drives two bar materials, one for the progress reached and one for the stretch that an addition
 * would bring. Callers set the values, at once or animated, and can make the overlay pulse. Appear
 * and Disappear combine a fade of both bars with a change of the node's scale, while the Small
 * pair only fades. Tweens that may need to be stopped carry an id for each kind of animation.
 */
using static HueGarden.Game.Painting.ProgressMeterHandler;

namespace HueGarden.Game.Painting;

/// <summary>A meter for any use: its node's first child shows the progress, the second a stretch beyond it.</summary>
public sealed class SetProgressMeter : Behaviour
{
    private const string OverlayID = "ProgressOverlayAnimate", PulseID = "OverlayMatOpacity";
    private const string AppearID = "ProgressAppear", AppearSmallID = "ProgressAppearSmall", ScaleID = "ProgressScaleUp";

    private Vector3? size;

    /// <summary>
    /// Taken from the node at first use and kept, so the first read must come before anything else
    /// rescales the node.
    /// </summary>
    private Vector3 Size => size ??= Node.Scale;
    private Material ProgressMat => Node.Children[0].Require<MeshVisual>().Material;
    private Material OverlayMat => Node.Children[1].Require<MeshVisual>().Material;

    /// <summary>
    /// The overlay starts where the progress ends and is cut off at full: 0.9 with 0.3 added covers
    /// 0.9 to 1.
    /// </summary>
    public void SetValuesNow(float progress, float add)
    {
        (ProgressMat[StartPoint], ProgressMat[Progress]) = (0, progress);
        (OverlayMat[StartPoint], OverlayMat[Progress]) = (progress, Math.Clamp(progress + add, 0, 1));
    }

    public void SetValuesAnimated(float progress, float final, float time)
    {
        (ProgressMat[StartPoint], ProgressMat[Progress]) = (0, progress);
        ProgressMat.TweenTo(Progress, final, time);
    }

    public void SetAnimatedOverlayAdd(float add, float time)
    {
        Tween.Kill(OverlayID);
        // Measured from the progress shown at this moment; the overlay's start stays where it was.
        OverlayMat.TweenTo(Progress, Math.Clamp(ProgressMat[Progress] + add, 0, 1), time).Id(OverlayID);
    }

    public void StartAnimatingOverlayOpacity(float min, float max, float time)
    {
        OverlayMat[Material.Opacity] = max;
        OverlayMat.TweenTo(Material.Opacity, min, time).Yoyo().Id(PulseID);
    }

    public void StopAnimatingOverlayOpacity() => Tween.Kill(PulseID);

    public void ZeroOpacity() => ProgressMat[Material.Opacity] = OverlayMat[Material.Opacity] = 0;

    public void Appear(float time)
    {
        Fade(1, time, AppearID);
        ScaleUp(time);
    }

    public void Disappear(float time)
    {
        Tween.Kill(AppearID);
        Fade(0, time, AppearID);
        ScaleDown(time);
    }

    public void AppearSmall(float time) => Fade(1, time, AppearSmallID);

    public void DisappearSmall(float time) => Fade(0, time, AppearSmallID);

    public void ScaleUp(float time)
    {
        Tween.Kill(ScaleID);
        // A shake stopped halfway leaves an odd scale, so the full size is restored before the new
        // one starts.
        Node.Scale = Size;
        Node.ShakeScale(2 * time, strength: 45.8f, vibrato: 7, randomness: 90).Id(ScaleID).Then(() => Node.Scale = Size);
    }

    public void ScaleDown(float time)
    {
        Tween.Kill(ScaleID);
        // The pulse also drives the overlay's opacity and would work against the fade in
        // Disappear.
        StopAnimatingOverlayOpacity();
        // Shrinks to half, then returns to full size; in Disappear the fade takes equally long, so
        // the bars have faded out by then.
        Node.ScaleTo(Size / 2, time).Id(ScaleID).Then(() => Node.Scale = Size);
    }

    private void Fade(float opacity, float time, string id)
    {
        ProgressMat.TweenTo(Material.Opacity, opacity, time).Id(id);
        OverlayMat.TweenTo(Material.Opacity, opacity, time).Id(id);
    }
}
