using HueGarden.Game.Painting;

namespace HueGarden.Game.Catalogue;

/// <summary>Carries the chosen picture, or a saved work, from the menu into the painting scene.</summary>
public sealed partial class DataStorage : Behaviour
{
    public const string NodeName = "_DATA_STORAGE_";

    public string SVGData { get; set; } = "";

    /// <summary>A saved work is to be replayed. The records, the order and the two colours mean something only then.</summary>
    public bool ThisIsReplay { get; set; }

    public List<RevealBase.PaintObjectSaveRecord>? POSRlist { get; set; }
    public List<int>? Dorder { get; set; }
    public Color BGColorTop { get; set; }
    public Color BGColorBottom { get; set; }

    /// <summary>The tapped thumbnail, on its way to being faded out in the next scene.</summary>
    public Texture? TransitionImage { get; set; }

    public string levelName { get; set; } = "";

    public static DataStorage Create() => new Node(NodeName) { SurvivesSceneLoads = true }.Add(new DataStorage());

    /// <summary>The record of the running game, if there is one: the tutorial has none.</summary>
    public static DataStorage? Find() => World.Current.Find(NodeName)?.Get<DataStorage>();

    protected override void OnDestroy() => TransitionImage?.Dispose();
}
