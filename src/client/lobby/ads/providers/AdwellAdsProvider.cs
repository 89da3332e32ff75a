/*
 * Starts the SDK and holds what the rewarded and interstitial halves share. The constructor asks
 * for initialization; OnSdkInitialized then sets up both halves and calls back the owner. Failed
 * loads from either half return through RetryLater, and Dispose stops both the SDK events and the
 * retries still waiting.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The adapter to the ad mediation. It keeps one ad of each kind loaded, and lets go of the SDK when it is disposed.</summary>
public sealed partial class AdwellAdsProvider : IDisposable
{
    /// <summary>
    /// Caps the delay at 1 &lt;&lt; 6, which is 64.
    /// </summary>
    private const int MaxRetryExponent = 6;

    private readonly IAdMediationSdk sdk;
    private readonly IGameHubClient gameHub;
    private readonly Action initialized;
    private bool isDisposed;

    /// <param name="initialized">Called once the SDK is ready and the first ads have been asked for.</param>
    public AdwellAdsProvider(IAdMediationSdk sdk, IGameHubClient gameHub, IAppConfiguration configuration, int priority, Action initialized)
    {
        AdsLog.Debug("Initialize adwell");
        (this.sdk, this.gameHub, this.initialized, Priority) = (sdk, gameHub, initialized, priority);
        (rewardedAdUnitId, interstitialAdUnitId) = (configuration.AdwellAdUnitId, configuration.AdwellInterstitialAdUnitId);
        // Attached before Initialize is called, so the answer cannot be missed.
        sdk.Initialized += OnSdkInitialized;
        SendDebugEvent("Start InitializeSdk");
        sdk.Initialize(configuration.AdwellSdkKey, hasUserConsent: true, configuration.HaveAgeRestriction);
    }

    public AdProviderName ProviderName => AdProviderName.Adwell;
    public int Priority { get; set; }

    public void Dispose()
    {
        isDisposed = true;
        // Matters when disposal comes before the SDK is ready: OnSdkInitialized would otherwise
        // attach the ad handlers afterwards.
        sdk.Initialized -= OnSdkInitialized;
        ReleaseRewardedAds();
        ReleaseInterstitialAds();
    }

    private void OnSdkInitialized()
    {
        // Initialized follows each Initialize call on the SDK; a second one would attach all ad
        // handlers again.
        sdk.Initialized -= OnSdkInitialized;
        SendDebugEvent("Adwell SdkInitialized");
        InitializeRewardedAds();
        InitializeInterstitialAds();
        initialized();
    }

    /// <summary>
    /// The delay doubles with each failure: attempt 1 waits 2, attempt 3 waits 8, attempt 6 and
    /// later wait 64. A waiting retry is not cancelled on disposal, so the flag is checked when it
    /// fires.
    /// </summary>
    private void RetryLater(int attempt, Action load) => Routine.After(1 << Math.Min(MaxRetryExponent, attempt), () =>
    {
        if (!isDisposed)
            load();
    });

    private void SendDebugEvent(string step, string? adUnitId = null)
    {
        var parameters = new Dictionary<string, object> { [ProviderName.ToString()] = step };
        if (adUnitId is not null)
            parameters["adUnitId"] = adUnitId;
        AnalyticsManager.Instance.Debug(parameters);
    }
}
