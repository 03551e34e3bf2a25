/*
 * Runs the looping preview of the paint order and lets the player switch orders while it plays.
 * BeginPreview frames the picture, computes the orders and starts the loop;
 * ResetPaintQueueAnimation restarts it with another order; EndPreview stops it and gets the
 * regions ready for painting. The loop consists only of tweens under two ids, so
 * StopPreviewAnimation can end it at any point of a round.
 */
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

// Before painting starts, the picture vanishes and comes back region by region in the chosen order, over and over.
public sealed partial class RevealBase
{
    private const string PaintQueueAnimationID = "PQA_Illustration";
    /// <summary>
    /// Kept apart from the other id so that a new round can cancel the old pulse without cancelling
    /// the regions' timers.
    /// </summary>
    private const string PaintQueueAnimationZoomID = "PQA_IllustrationZoom";
    private const float PreviewSecondsPerRegion = 0.15f;
    private const float PreviewBeatSeconds = 0.5f;

    public bool Previewing { get; private set; }
    /// <summary>
    /// Its number is also the index into PaintOrders, so the enum and the list built by
    /// PaintOrderStruct.From must keep the same sequence.
    /// </summary>
    public PaintQueueType CurrentQueueType { get; private set; } = PaintQueueType.AsDesigned;
    public List<PaintOrderStruct> PaintOrders { get; private set; } = [];

    /// <summary>The player has chosen an order.</summary>
    public void ResetPaintQueueAnimation(int order)
    {
        // Once the preview is over a late choice is dropped, so it cannot replace DrawingOrder.
        if (!Previewing) return;
        StopPreviewAnimation();
        CurrentQueueType = (PaintQueueType)order;
        IllustratePaintQueue(order, PreviewSecondsPerRegion);
    }

    /// <summary>A plainer preview: always in the designed order, and with no empty beat at the start of a round.</summary>
    public void IllustratePaintQueueWorking(float speed) =>
        LoopPreview(PaintOrders[(int)PaintQueueType.AsDesigned].Order, speed, lead: 0, rest: 4 * PreviewBeatSeconds);

    private void BeginPreview()
    {
        Previewing = true;
        // Sets the two scales that the pulse uses, so it has to run before the loop starts, as
        // does PreparePaintOrders, whose list the loop indexes.
        ResizeInitial2(0, reset: true);
        PreparePaintOrders();
        IllustratePaintQueue((int)CurrentQueueType, PreviewSecondsPerRegion);
        Tween.After(2, StartSplashesManager.one.StartAnimating);
        Tween.After(0.5f, () =>
        {
            if (ThisIsTutorial || Prefs.Secure.GetInt("ExplainedPaintQueues") == 1) return;
            MessageBox.Explain("ExplainPaintQueues", "ExplainPaintQueuesHeader", () => Prefs.Secure.SetInt("ExplainedPaintQueues", 1));
        });
    }

    private void EndPreview()
    {
        Previewing = false;
        StartDrawing23.Active = false;
        // Comes before the regions are turned on, so that no waiting round can turn them off
        // again.
        StopPreviewAnimation();
        foreach (var region in PaintObjects)
        {
            region.DeleteFakePreviewGOs();
            region.TurnOn();
        }
        StartSplashesManager.one.StopAnimating();
        foreach (var control in (ButtonReveal[])[PaintQueueMenu, PaintQueueBGChooseButton])
        {
            control.donotreveal = true;
            control.Hide(PanelSlideSeconds);
        }
    }

    private void PreparePaintOrders() => PaintOrders = PaintOrderStruct.From([.. PaintObjects.Select(region => region.GetMeshCorners().Center)]);

    private void IllustratePaintQueue(int id, float speed)
    {
        // The order on show is also the one kept for painting, so no further step is needed when
        // the preview ends.
        DrawingOrder = PaintOrders[id].Order;
        LoopPreview(DrawingOrder, speed, lead: PreviewBeatSeconds, rest: 3 * PreviewBeatSeconds);
    }

    /// <param name="speed">Seconds from one region to the next.</param>
    /// <param name="lead">Seconds of a round before its first region shows.</param>
    /// <param name="rest">Seconds that a round lasts beyond its regions' share.</param>
    private void LoopPreview(List<int> order, float speed, float lead, float rest)
    {
        // Ten regions at 0.15 seconds take 1.5. With a lead of 0.5 and a rest of 1.5, the last
        // region shows at 1.85 and the round lasts 3 seconds. A rest shorter than the lead could
        // let old timers run into the next round.
        float showing = order.Count * speed;
        ShowOnce();
        Tween.Every(showing + rest, ShowOnce).Delay(1).Id(PaintQueueAnimationID);

        void ShowOnce()
        {
            foreach (var (position, index) in order.Index())
            {
                PaintObjects[index].TurnOff();
                Tween.After(lead + position * speed, PaintObjects[index].TurnOn).Id(PaintQueueAnimationID);
            }
            Tween.Kill(PaintQueueAnimationZoomID);
            // In that example the picture grows from 1.5 to 2 seconds and shrinks back by 2.5,
            // before the next round begins.
            Pulse(PaintQueueMultBig).Delay(showing).Then(() => Pulse(PaintQueueMultSmall));
        }

        Tween Pulse(float scale) => FramingNode.ScaleTo(scale, PreviewBeatSeconds).Id(PaintQueueAnimationZoomID);
    }

    private void StopPreviewAnimation()
    {
        Tween.Kill(PaintQueueAnimationID);
        Tween.Kill(PaintQueueAnimationZoomID);
        // A round may be cut off with some regions hidden, so all of them are put back to one
        // common state.
        PaintObjects.ForEach(region => region.ResetToDefaultColorGray());
    }
}
