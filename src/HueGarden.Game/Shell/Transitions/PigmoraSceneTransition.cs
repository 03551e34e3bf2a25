namespace HueGarden.Game.Shell;

/// <summary>Copies the whole screen into a material. One of each name lives on from scene to scene; it loads none itself.</summary>
public sealed class PigmoraSceneTransition : Behaviour
{
    private Texture? screenShot;

    public required Material TextureMat { get; init; }
    public IReadOnlyList<string> scenesToLoad { get; init; } = [];
    public int nextSceneToLoad { get; set; } = 1;

    public void DoTransition()
    {
        if (nextSceneToLoad >= scenesToLoad.Count) nextSceneToLoad = 0;
        GetScreen();
        nextSceneToLoad++;
    }

    public void GetScreen() => StartRoutine(TakeSnapshot());

    public void DisplayScreenBillboard() => GetScreen();

    /// <summary>A snapshot changes nothing in the scene, so there is nothing to put back.</summary>
    public void RestoreEverything() { }

    protected override void OnAwake() => Immortalize();

    protected override void OnDestroy() => screenShot?.Dispose();

    private void Immortalize()
    {
        Node.SurvivesSceneLoads = true;
        if (World.Root.Children.Count(other => other.Name == Node.Name) > 1) Node.Destroy();
    }

    private IEnumerator<Wait> TakeSnapshot()
    {
        yield return Wait.EndOfFrame;
        using var previous = screenShot;
        TextureMat.MainTexture = screenShot = Renderer.Grab(World, Screen.Width, Screen.Height, withCanvas: true);
    }
}
