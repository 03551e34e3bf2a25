namespace HueGarden.Game.Painting;

public sealed partial class RevealBase
{
    public enum PaintQueueType
    {
        /// <summary>Right to left.</summary>
        Random,

        /// <summary>Left to right.</summary>
        Area,

        /// <summary>The drawing's last shape first.</summary>
        AsDesigned,
        TopToBottom,
        BottomToTop,
    }

    /// <param name="Order">Object indices.</param>
    public sealed record PaintOrderStruct(List<int> Order)
    {
        /// <summary>One order for each <see cref="PaintQueueType"/>, from the centres of the regions with y downwards.</summary>
        public static List<PaintOrderStruct> From(IReadOnlyList<Vector2> centres)
        {
            var designed = Enumerable.Range(0, centres.Count);
            var fromRight = designed.OrderByDescending(index => centres[index].X);
            var fromTop = designed.OrderBy(index => centres[index].Y);
            return [new([.. fromRight]), new([.. fromRight.Reverse()]), new([.. designed]), new([.. fromTop]), new([.. fromTop.Reverse()])];
        }
    }
}
