/*
 * Requests one full-screen advert and shows it on demand. A request must come first: until then
 * ShowInterstitial only logs. An advert that is not ready is not shown when it arrives;
 * HandleAdLoaded only sets isLoaded, and showing it takes another call of ShowInterstitial.
 */
using HueGarden.Game.Catalogue;

namespace HueGarden.Game.Shell;

/// <summary>Shows at most one advert for a painting, and only if it has loaded by the time it is asked for.</summary>
public sealed class AdManager : SceneSingleton<AdManager>
{
    private InterstitialAd? interstitial;

    /// <summary>An advert that was asked for too early has arrived since.</summary>
    public bool isLoaded { get; private set; }

    public bool displayingInterstitial { get; private set; }
    public DataStorage? DS { get; private set; }

    public void StartRequestInterstitial() => RequestInterstitial();

    public void ShowInterstitial()
    {
        Log.Info("SHOW INTERSTITIAL");
        if (interstitial is null) return;
        if (interstitial.IsLoaded)
        {
            Log.Info("SHOW INTERSTITIAL 1");
            interstitial.Closed += HandleAdClosed;
            interstitial.Show();
            displayingInterstitial = true;
        }
        else
        {
            Log.Info("SHOW INTERSTITIAL 2");
            // Removing the handler first keeps it subscribed once, however often the advert is
            // asked for too early.
            interstitial.Loaded -= HandleAdLoaded;
            interstitial.Loaded += HandleAdLoaded;
        }
    }

    /// <summary>
    /// While DS is null each call searches again; once found, it is kept.
    /// </summary>
    public void CheckDS() => DS ??= DataStorage.Find();

    private void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = Node.Add(new InterstitialAd(Host.Current.Settings.AdvertUnitId));
        interstitial.Load(new AdRequest(ChildDirected: true));
        // Destroying an advert that is on screen does not raise Closed, so the flag is cleared
        // here.
        displayingInterstitial = false;
        Log.Info("REQUEST INTERSTITIAL");
    }

    private void HandleAdLoaded()
    {
        Log.Info("HandleAdLoaded event received");
        isLoaded = true;
        interstitial!.Loaded -= HandleAdLoaded;
    }

    private void HandleAdClosed()
    {
        displayingInterstitial = false;
        interstitial!.Closed -= HandleAdClosed;
    }
}
