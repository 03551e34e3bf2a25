namespace HueGarden.Game.Painting;

public sealed partial class RevealBase
{
    /// <summary>A finished painting, as <see cref="WorkFile"/> stores it.</summary>
    public sealed class PaintObjectsContainer
    {
        public string SVGData = "";

        /// <summary>One record for each paint object. Only their position ties them to the picture.</summary>
        public List<PaintObjectSaveRecord> list = [];

        /// <summary>Indices into <see cref="list"/>, in the order of painting.</summary>
        public List<int> order = [];

        /// <summary>The thumbnail's file name.</summary>
        public string picname = "";

        public Color BGColorTop;
        public Color BGColorBottom;
    }

    /// <summary>How one paint object was painted.</summary>
    public sealed class PaintObjectSaveRecord
    {
        /// <summary>The brush points of each member, in that member's own coordinates.</summary>
        public List<Vector3>?[]? hitpointHistory;

        public Color color;
    }
}
