using System.Globalization;

namespace HueGarden.Game.Shell;

/// <summary>
/// Makes the pictures for the store page: on the key K it captures every prepared layout in every language,
/// into "_screenshots" in the data folder.
/// </summary>
public sealed class HiResScreenshots : Behaviour
{
    private const string Folder = "_screenshots";
    private const float PollSeconds = 0.1f;

    private bool already_doing;

    public required List<ScreenshotItem> Items { get; init; }
    public string Prefix { get; init; } = "";

    /// <summary>Starts a run at once. Unlike the key, this works any number of times.</summary>
    public Routine DoScreenShots() => StartRoutine(CaptureAll());

    public void AllOff() => Items.ForEach(item => item.Pic.Active = false);

    protected override void OnLateUpdate()
    {
        if (already_doing || !Input.KeyWentDown('k')) return;
        already_doing = true;
        DoScreenShots();
    }

    private IEnumerator<Wait> CaptureAll()
    {
        foreach (string language in Texts.Languages)
        {
            Texts.Language = language;
            for (int i = 0; i < Items.Count; i++)
            {
                if (!Show(Items[i].Pic)) yield break;
                yield return Wait.EndOfFrame;

                string name = string.Create(CultureInfo.InvariantCulture, $"{Prefix}_{language}_{i + 1}.png");
                var capture = Capture(Files.PathOf(Folder, name));
                while (!capture.IsDone) yield return Wait.Seconds(PollSeconds);
                if (capture.Error is null) continue;
                Log.Error($"The screenshot {name} could not be written: {capture.Error.Message}");
                yield break;
            }
        }
    }

    private bool Show(Node layout)
    {
        AllOff();
        layout.Active = true;
        if (layout.Children.FirstOrDefault(child => child.Get<Label>() is null) is not { } stray) return true;
        Log.Error($"\"{stray}\" in the screenshot layout \"{layout}\" is not a text.");
        return false;
    }

    private Job<bool> Capture(string path)
    {
        var screen = Renderer.Grab(World, Screen.Width, Screen.Height, withCanvas: true);
        var files = Files;
        return StartJob(_ =>
        {
            using (screen) files.Write(path, screen.EncodePng());
            return Task.FromResult(true);
        });
    }

    /// <param name="Pic">One prepared layout. All its direct children are labels; a <see cref="ScreenshotText"/> translates one.</param>
    public sealed record ScreenshotItem(Node Pic);
}
