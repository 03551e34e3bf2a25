using HueGarden.Game.Look;

namespace HueGarden.Game.Catalogue;

/// <summary>Reads thumbnails in the background, two at a time in the order asked for, and owns each until its cell lets go.</summary>
public sealed class PictureLoader : SceneSingleton<PictureLoader>
{
    private const int MaxLoadsAtOnce = 2;

    private readonly List<Request> waiting = [];
    private readonly List<Request> queue = [];
    private readonly Dictionary<string, Texture> loaded = [];

    /// <summary>The loads under way, with those that nobody waits for any more.</summary>
    public int LoadsInFlight => queue.Count;

    public IReadOnlyCollection<Texture> LoadedImages => loaded.Values;

    /// <summary>Calls <paramref name="finished"/> in a later frame, unless the file is no image or the id is given up first.</summary>
    public void GetTexture(string uID, string path, Action<Texture> finished)
    {
        waiting.Add(new Request(uID, path, finished));
        StartLoads();
    }

    /// <summary>Gives up that id, whether its load is still waiting, under way or done.</summary>
    public void DisposeFromLoadedImages(string uID)
    {
        waiting.RemoveAll(request => request.Id == uID);
        if (queue.Find(request => request.Id == uID) is { } running) running.GivenUp = true;
        if (loaded.Remove(uID, out var texture)) texture.Dispose();
    }

    protected override void OnDestroy()
    {
        foreach (var texture in loaded.Values) texture.Dispose();
        loaded.Clear();
    }

    private void StartLoads()
    {
        while (queue.Count < MaxLoadsAtOnce && waiting.Count > 0)
        {
            var request = waiting[0];
            waiting.RemoveAt(0);
            queue.Add(request);
            StartJob(_ => Task.FromResult(Thumbnail.Read(request.Path)), job => Finish(request, job.Error is null ? job.Value : null));
        }
    }

    private void Finish(Request request, Texture? texture)
    {
        queue.Remove(request);
        StartLoads();
        if (texture is null) Log.Warning($"No thumbnail at {request.Path}");
        else if (request.GivenUp) texture.Dispose();
        else request.Finished(loaded[request.Id] = texture);
    }

    private sealed record Request(string Id, string Path, Action<Texture> Finished)
    {
        public bool GivenUp { get; set; }
    }
}
