using HueGarden.Game.Look;

namespace HueGarden.Game.Shell;

/// <summary>One full-screen advert, which can be shown once. Destroying it drops its download and takes it off the screen.</summary>
/// <param name="unitId">The address of its image; without one it never loads.</param>
public sealed class InterstitialAd(string unitId) : Behaviour
{
    private const int MaxImageBytes = 16 * 1024 * 1024;

    private Texture? image;
    private UiNode? page;

    public event Action? Loaded;
    public event Action? Closed;

    /// <summary>Its image has arrived and has not been shown yet.</summary>
    public bool IsLoaded => image is not null && page is null;

    public void Load(AdRequest request)
    {
        if (unitId.Length == 0 || Adverts.one is not { } adverts) return;
        var web = Host.Current.Web;
        string address = Address(adverts.AppId, request);
        StartJob(async cancel => Texture.Decode(await web.GetAsync(address, cancel, MaxImageBytes)), Arrived);
    }

    public void Show()
    {
        if (IsLoaded) page = AdvertPage.Build(image!, Close);
    }

    protected override void OnDestroy() => Release();

    private string Address(string appId, AdRequest request)
    {
        string address = unitId.Split('#')[0];
        return $"{address}{(address.Contains('?') ? '&' : '?')}app={Uri.EscapeDataString(appId)}&child_directed={(request.ChildDirected ? 1 : 0)}";
    }

    private void Arrived(Job<Texture?> job)
    {
        image = job.Error is null ? job.Value : null;
        if (image is null) Log.Warning($"No advert: {job.Error?.Message ?? "the answer is not an image."}");
        else Loaded?.Invoke();
    }

    private void Close()
    {
        Sound.Play("_close_button");
        Release();
        Closed?.Invoke();
    }

    private void Release()
    {
        page?.Destroy();
        image?.Dispose();
        (page, image) = (null, null);
    }
}
