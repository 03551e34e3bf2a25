using HueGarden.Game.Look;

namespace HueGarden.Game.Catalogue;

/// <summary>Reads thumbnails in the background, two at a time in the order asked for, and owns each until its cell lets go.</summary>
public sealed class PictureLoader : SceneSingleton<PictureLoader>
{
    private const int MaxLoadsAtOnce = 2;

    private readonly List<LoadingImage> waiting = [];
    private readonly List<LoadingImage> Queue = [];
    private readonly List<LoadingImage> loaded = [];

    /// <summary>The loads under way, with those that nobody waits for any more.</summary>
    public int LoadsInFlight => Queue.Count;

    public IReadOnlyCollection<Texture> LoadedImages => loaded.ConvertAll(image => image.tex!);

    /// <summary>Calls <paramref name="finished"/> in a later frame, unless the file is no image or the id is given up first.</summary>
    public void GetTexture(string uID, string path, Action<Texture> finished)
    {
        waiting.Add(new LoadingImage(uID, path, finished));
        StartLoads();
    }

    /// <summary>The place of that file's texture among the loaded ones, or -1.</summary>
    public int CheckTexture(string path) => loaded.FindIndex(image => image.path == path);

    /// <summary>Gives up that id, whether its load is still waiting, under way or done.</summary>
    public void DisposeFromLoadedImages(string uID)
    {
        Predicate<LoadingImage> hasId = image => image.uniqueID == uID;
        Queue.Find(hasId)?.GivenUp = true;
        loaded.Find(hasId)?.tex?.Dispose();
        loaded.RemoveAll(hasId);
        waiting.RemoveAll(hasId);
    }

    protected override void OnDestroy()
    {
        foreach (var image in loaded) image.tex?.Dispose();
        loaded.Clear();
    }

    private void StartLoads()
    {
        while (Queue.Count < MaxLoadsAtOnce && waiting.Count > 0)
        {
            var image = waiting[0];
            waiting.RemoveAt(0);
            Queue.Add(image);
            StartJob(_ => Task.FromResult(image.LoadTexture()), _ => Finish(image));
        }
    }

    private void Finish(LoadingImage image)
    {
        Queue.Remove(image);
        StartLoads();
        if (image.tex is null) Log.Warning($"No thumbnail at {image.path}");
        else if (image.GivenUp) image.tex.Dispose();
        else
        {
            loaded.Add(image);
            image.Finished(image.tex);
        }
    }

    private sealed record LoadingImage(string uniqueID, string path, Action<Texture> Finished)
    {
        /// <summary>Set in the background, so not to be touched while the image is in the queue.</summary>
        public Texture? tex { get; private set; }

        public bool GivenUp { get; set; }

        public Texture? LoadTexture() => tex = Thumbnail.Read(path);
    }
}
