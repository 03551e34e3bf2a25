/*
 * Serves the screenshot and share buttons by handing a file to the desktop in a background job.
 * ShareImage renders a new portrait for this, while ShareProcedure passes on the video whose path
 * OnVideo stored when the recorder reported. Both end in Share, which runs one job at a time and
 * reports its outcome.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

// Sharing copies a file to where the player can find it, and always says how that went.
public sealed partial class RevealBase
{
    private string? videoPath;
    /// <summary>
    /// Tells the two meanings of a null videoPath apart: false while the recorder has not reported,
    /// true once it has reported without a file.
    /// </summary>
    private bool videoFailed;
    private Job<string>? sharing;

    /// <summary>The screenshot button.</summary>
    public void ShareImage()
    {
        // The name depends on svgData alone, so the same picture gets the same path each time.
        if (ReplaySavedDataMode) TakeScreenshotFromReplayMode();
        else if (DS is not null) SharePortrait(Files.PathOf(FileManagerMini.ScreenshotsFolder, PigmoraData.Md5Sum(svgData) + ".png"));
    }

    /// <summary>The share button.</summary>
    public void ShareProcedure()
    {
        ZL.DebugLog("SHARE!");
        if (videoPath is { } path) Share(() => path, "VideoShared");
        else Notice.Show(Texts[videoFailed ? "VideoFailed" : "VideoNotReady"]);
    }

    private void OnVideo(string? path)
    {
        ZL.DebugLog("Saved recording to: " + path);
        (videoPath, videoFailed) = (path, path is null);
        // Shown after a failed recording too, so that a press can tell the player about it.
        if (!ThisIsTutorial) Tween.After(1, () => ShareButton.Active = true);
    }

    private void TakeScreenshotFromReplayMode()
    {
        ZL.DebugLog("TAKING REPLAY SCREENSHOT!");
        SharePortrait(Files.PathOf(FileManagerMini.ReplayScreenshotsFolder, NameForThisMinute() + ".png"));
    }

    private void SharePortrait(string path)
    {
        // Taken before the job starts, so that the drawing on the other thread works from this
        // record and not from the live scene.
        var (portrait, files) = (TakePortrait(), Files);
        Share(() =>
        {
            files.Write(path, portrait.ToPng(portrait.Side));
            if (ReplaySavedDataMode) ZL.DebugLog("ScreenshotReplay written!");
            return path;
        }, "PictureShared");
    }

    /// <param name="prepare">Gives the file's path; called on another thread.</param>
    private void Share(Func<string> prepare, string doneTerm)
    {
        // A press while a job is still running is dropped.
        if (sharing is { IsDone: false }) return;
        var desktop = Host.Current.Desktop;
        sharing = StartJob(_ => Task.FromResult(desktop.ShareFile(prepare())), job =>
        {
            if (job.Error is not null) Log.Error($"Sharing failed: {job.Error.Message}");
            Sound.Play(job.Error is null ? "_positive" : "_error");
            Notice.Show(job.Error is null ? $"{Texts[doneTerm]}\n{Path.GetDirectoryName(job.Value)}" : Texts["ShareFailed"]);
        });
    }
}
