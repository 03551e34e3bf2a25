using Amazon.S3.Model;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

public sealed partial class AWSController
{
    /// <summary>The share, by bytes, of the missing files that has arrived.</summary>
    public event Action<float>? OnDownloadProgressChanged;

    public float totalBytesNeeded { get; private set; }
    public float currentBytesGot { get; private set; }
    public int filesNeeded { get; private set; }

    /// <summary>Counts the downloads of refreshes, not those of missing files.</summary>
    public int filesGot { get; private set; }

    /// <summary>The data folder, ending in a separator.</summary>
    public string DirectoryPath => Files.Root + Path.DirectorySeparatorChar;

    private ObjectFolder Configs => new(DirectoryPath + Varo.FileManagerMini.ConfigsFolder);

    /// <summary>Fetches one object of the configuration bucket, and calls back whether or not it came.</summary>
    public void RefreshCurrentConfig(string name, Action callback)
    {
        ZL.DebugLog("Refreshing current config! USING CONFIG NAME: =====> " + name);
        DownloadAndWriteObject(name, settings.CloudConfigBucket, _ =>
        {
            ZL.DebugLog("=====> DONE WITH " + name);
            callback();
        });
    }

    /// <summary>Fetches what is new or newer in the bucket, and calls back with the keys that arrived, in listing order.</summary>
    public void RefreshAllFiles(string bucket, Action<List<string>> callback) => GetObjects(objects =>
    {
        var keys = objects.FindAll(NeedsDownload).ConvertAll(item => item.Key);
        int unsettled = keys.Count;
        if (unsettled == 0) callback([]);
        foreach (string key in keys.ToArray())
        {
            DownloadAndWriteObject(key, bucket, arrived =>
            {
                if (!arrived) keys.Remove(key);
                if (--unsettled == 0) callback(keys);
            });
        }
    }, bucket);

    /// <summary>One of the names has not been downloaded, or nothing at all has.</summary>
    public bool IsMissingFiles(IEnumerable<string> names) => Configs.IsEmpty || !names.All(Configs.Holds);

    /// <summary>Fetches those of the names that are not on disk, one at a time, and reports its progress.</summary>
    public void DownloadMissingFiles(IEnumerable<string> names, bool deleteOldVersion, string bucket)
    {
        (totalBytesNeeded, currentBytesGot, filesNeeded, filesGot, isDownloading) = (0, 0, 0, 0, false);
        var missing = names.Distinct().Where(name => !Configs.Holds(name)).ToList();
        GetObjects(objects =>
        {
            var needed = objects.FindAll(item => missing.Contains(item.Key));
            (totalBytesNeeded, filesNeeded) = (needed.Sum(item => item.Size ?? 0), needed.Count);
            StartRoutine(DownloadMissingFilesRoutine(missing, deleteOldVersion, bucket));
        }, bucket);
    }

    private IEnumerator<Wait> DownloadMissingFilesRoutine(List<string> names, bool deleteOldVersion, string bucket)
    {
        foreach (string name in names)
        {
            while (isDownloading) yield return Wait.NextFrame;
            Download(name, bucket, arrived =>
            {
                if (!arrived) return;
                if (deleteOldVersion) Configs.DeleteOldVersion(name);
                ReportProgress();
            });
        }
    }

    private bool NeedsDownload(S3Object item)
    {
        if (!Path.HasExtension(item.Key)) return false;
        if (!Configs.Holds(item.Key))
        {
            ZL.DebugLog("DOWNLOADING NEW FILE! " + item.Key);
            return true;
        }

        string path = Configs.PathOf(item.Key)!;
        DateTime? onServer = item.LastModified?.ToUniversalTime(), onDisk = File.GetLastWriteTimeUtc(path);
        ZL.DebugLog(path + " already exists!");
        ZL.DebugLog($"{item.Key} last modified on server: {onServer:u}");
        ZL.DebugLog($"Last modification time on disk: {onDisk:u}");
        ZL.DebugLog(onServer > onDisk ? "NEED TO UPDATE!" : "No need to update!");
        return onServer > onDisk;
    }

    private void DownloadAndWriteObject(string name, string bucket, Action<bool> result) => Download(name, bucket, arrived =>
    {
        if (arrived) filesGot++;
        result(arrived);
    });

    private void Download(string name, string bucket, Action<bool> result)
    {
        ZL.DebugLog("DOWNLOADING FILE: " + name);
        Get(bucket, name, body => WriteFile(name, ReadStreamFully(body)), answer =>
        {
            bool arrived = Succeeded(answer, "--> SUCCESSFUL DOWNLOAD: ", "--> FAIL WITH DOWNLOAD: ", name);
            if (arrived) currentBytesGot += answer.Value;
            result(arrived);
        });
    }

    private int WriteFile(string name, byte[] bytes)
    {
        Files.Write(Configs.PathOf(name) ?? throw new InvalidDataException("The key leads out of the content folder."), bytes);
        return bytes.Length;
    }

    private void ReportProgress() => OnDownloadProgressChanged?.Invoke(totalBytesNeeded > 0 ? currentBytesGot / totalBytesNeeded : 1);
}
