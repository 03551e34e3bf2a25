/*
 * Builds the canvas that hides a scene change: a full-screen grid of coloured squares and a framed
 * thumbnail in the middle. Build makes both on the Cover layer. Its one flag decides whether the
 * squares begin opaque and wait, or begin clear with the transition starting by itself. The grid's
 * dimensions come from PigmoraSquareTransition, the component that is added once the squares are
 * in place.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Shell;
using static HueGarden.Game.Shell.PigmoraSquareTransition;

namespace HueGarden.Game.Scenes;

/// <summary>The cover and the carried thumbnail, the same in every scene so that the change between two is not seen.</summary>
public static class Transitions
{
    private const float ThumbnailShare = 0.62f;
    private const float MountWidth = 24;
    private const float Paleness = 0.68f;
    private const float ChequerPaleness = 0.76f;

    /// <param name="beginCovered">The screen stays hidden until <see cref="PigmoraSquareTransition.StartNow"/> is called.</param>
    public static void Build(bool beginCovered)
    {
        var canvas = Canvas.Create("Transitions", Layers.Cover);
        Cover(canvas.Child("Cover").Fill(), beginCovered);
        CarriedThumbnail(canvas);
    }

    private static void Cover(UiNode cover, bool beginCovered)
    {
        cover.Hit = HitShape.Box;
        var grid = new Vector2(Columns, Rows);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var square = cover.Child("Square");
                // Row 0 gets the highest anchors, so rows count downwards while anchors count
                // upwards.
                var corner = new Vector2(column, Rows - 1 - row);
                (square.AnchorMin, square.AnchorMax) = (corner / grid, (corner + Vector2.One) / grid);
                square.Image(null, SquareColor(row, column).Faded(beginCovered ? 1 : 0));
            }
        }
        cover.Add(new PigmoraSquareTransition { BeginAsWhite = beginCovered, AutoStart = !beginCovered, Odd = Theme.PaleAccent });
    }

    /// <summary>A pale rainbow that runs down the screen aslant, with a faint chequer like a quilt's.</summary>
    private static Color SquareColor(int row, int column)
    {
        var hues = Theme.Rainbow;
        // Runs from 0 at the first square to hues.Count - 1 at the last, so it needs at least two
        // hues and more than one square.
        float along = (row + column) * (hues.Count - 1f) / (Rows + Columns - 2);
        // The cap keeps below + 1 in range at the last square: with seven hues along is 6, below
        // stays 5, and the blend is wholly hues[6].
        int below = Math.Min((int)along, hues.Count - 2);
        var hue = Color.Lerp(hues[below], hues[below + 1], along - below);
        return Color.Lerp(hue, Color.White, (row + column) % 2 == 0 ? Paleness : ChequerPaleness);
    }

    private static void CarriedThumbnail(UiNode canvas)
    {
        var holder = canvas.Child("CarriedThumbnail").Place(Anchor.Center, default, new Vector2(canvas.Size.X * ThumbnailShare));
        // A negative margin makes the mount stick out 24 beyond the holder on each side, as a
        // frame.
        var mount = holder.Child("Mount").Fill(-MountWidth).Image(SoftCard.White);
        var picture = holder.Child("Picture").Add(new Thumbnail(Theme.CardRadius - MountWidth));
        canvas.Add(new SetTransitionImage { img = picture, MaskImage = mount });
    }
}
