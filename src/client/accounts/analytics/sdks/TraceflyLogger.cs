/*
 * Starts an attribution SDK when constructed and afterwards turns finished ad views and purchases
 * into named events with string parameters.
 */
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

/// <summary>Starts the attribution service and sends its two events.</summary>
public sealed class TraceflyLogger
{
    private const string StoreAppId = "fieldstrike";

    private readonly IAttributionSdk sdk;

    public TraceflyLogger(IAttributionSdk sdk, string key)
    {
        this.sdk = sdk;
        sdk.Start(key, StoreAppId);
    }

    public void AdWatched(AdWatchedResult result, AdProviderName provider)
    {
        // Both conditions must hold: a Watched result from another provider, or an unfinished
        // KilnAds view, sends nothing.
        if (result == AdWatchedResult.Watched && provider == AdProviderName.KilnAds)
            sdk.SendEvent("ad_watch", new Dictionary<string, string>());
    }

    /// <summary>
    /// The revenue is sent exactly as the caller formatted it.
    /// </summary>
    public void LogPurchase(string contentId, string contentType, string revenue, string currency) =>
        sdk.SendEvent("purchase", new Dictionary<string, string>
        {
            ["content_id"] = contentId,
            ["content_type"] = contentType,
            ["revenue"] = revenue,
            ["currency"] = currency,
        });
}
