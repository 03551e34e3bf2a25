using HueGarden.Game.Painting;

namespace HueGarden.Game.Shell;

/// <summary>Tells tablets from phones by the screen's diagonal. Outside the tutorial it outlives its scene.</summary>
public sealed class TabletDetector : SceneSingleton<TabletDetector>
{
    public const string NodeName = "_TABLET_DETECTOR_";

    private bool? tabletMode;

    /// <summary>The smallest diagonal, in inches, that counts as a tablet.</summary>
    public float TabletThreshold { get; init; } = 6.8f;

    /// <summary>Decided when first asked, so that it is right in a scene's builder and in every start step.</summary>
    public bool TabletMode => tabletMode ??= CheckForSizeCorrection.DeviceDiagonalSizeInInches() >= TabletThreshold;

    /// <summary>The detector that survived the last scene, or else a new one.</summary>
    public static TabletDetector Create() => one ?? new Node(NodeName).Add(new TabletDetector());

    protected override void OnAwake() => Node.SurvivesSceneLoads = TutorialManager.one is null;
}
