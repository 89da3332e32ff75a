/*
 * Loads interstitials for one ad unit and reports how each showing ended.
 * InitializeInterstitialAds attaches the SDK handlers and starts the first load; a failed load is
 * tried again through RetryLater. A shown ad ends in either OnInterstitialHidden or
 * OnInterstitialFailedToDisplay, and both raise their event and load the next ad.
 * ReleaseInterstitialAds detaches the handlers on disposal.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class AdwellAdsProvider : IInterstitialAdProvider
{
    private readonly string interstitialAdUnitId;
    /// <summary>
    /// Failed loads in a row; a successful load sets it back to zero, and with it the retry delay.
    /// </summary>
    private int interstitialRetryAttempt;

    public event Action? InterstitialVideoFailed;
    public event Action? InterstitialDismissed;

    public bool IsInterstitialAvailable => sdk.Interstitial.IsReady(interstitialAdUnitId);

    /// <summary>
    /// With no ad ready it returns without raising an event, so a caller that needs an outcome
    /// checks IsInterstitialAvailable first, as InterstitialAdsProvidersCollection does.
    /// </summary>
    public void ShowInterstitial(string userSid)
    {
        var isReady = IsInterstitialAvailable;
        AdsLog.Debug("Show Interstitial: is ready:{0}", isReady);
        if (!isReady)
            return;

        SendDebugEvent("ShowInterstitial", interstitialAdUnitId);
        sdk.Interstitial.Show(interstitialAdUnitId);
    }

    private static void OnInterstitialDisplayed(string adUnitId) => AdsLog.Debug("OnInterstitialAdDisplayedEvent");

    private static void OnInterstitialClicked(string adUnitId) => AdsLog.Debug("OnInterstitialAdClickedEvent");

    /// <summary>
    /// Must run once per provider, since a second run would attach each handler twice;
    /// OnSdkInitialized sees to that by detaching itself.
    /// </summary>
    private void InitializeInterstitialAds()
    {
        AdsLog.Debug("Initialize interstitial ad");
        sdk.Interstitial.Loaded += OnInterstitialLoaded;
        sdk.Interstitial.LoadFailed += OnInterstitialLoadFailed;
        sdk.Interstitial.Displayed += OnInterstitialDisplayed;
        sdk.Interstitial.FailedToDisplay += OnInterstitialFailedToDisplay;
        sdk.Interstitial.Clicked += OnInterstitialClicked;
        sdk.Interstitial.Hidden += OnInterstitialHidden;
        LoadInterstitialAd();
    }

    /// <summary>
    /// Mirrors the list in InitializeInterstitialAds; a handler added there must be removed here
    /// too.
    /// </summary>
    private void ReleaseInterstitialAds()
    {
        sdk.Interstitial.Loaded -= OnInterstitialLoaded;
        sdk.Interstitial.LoadFailed -= OnInterstitialLoadFailed;
        sdk.Interstitial.Displayed -= OnInterstitialDisplayed;
        sdk.Interstitial.FailedToDisplay -= OnInterstitialFailedToDisplay;
        sdk.Interstitial.Clicked -= OnInterstitialClicked;
        sdk.Interstitial.Hidden -= OnInterstitialHidden;
    }

    private void LoadInterstitialAd()
    {
        AdsLog.Debug("Load Interstitial Ad");
        SendDebugEvent("LoadInterstitialAd");
        sdk.Interstitial.Load(interstitialAdUnitId);
    }

    private void OnInterstitialLoaded(string adUnitId)
    {
        interstitialRetryAttempt = 0;
        SendDebugEvent("InterstitialAdLoaded", adUnitId);
    }

    private void OnInterstitialLoadFailed(string adUnitId, int errorCode)
    {
        AdsLog.Debug("OnInterstitialAdFailedEvent");
        // Counted up before the call, so the first failure passes 1 and waits 2, the second passes
        // 2 and waits 4.
        RetryLater(++interstitialRetryAttempt, LoadInterstitialAd);
    }

    private void OnInterstitialFailedToDisplay(string adUnitId, int errorCode)
    {
        AdsLog.Debug("OnInterstitialAdFailedToDisplayEvent");
        InterstitialVideoFailed?.Invoke();
        // The SDK sends no Hidden after this failure, so the next load has to start here.
        LoadInterstitialAd();
    }

    private void OnInterstitialHidden(string adUnitId)
    {
        AdsLog.Debug("OnInterstitialAdDismissedEvent");
        InterstitialDismissed?.Invoke();
        LoadInterstitialAd();
    }
}
