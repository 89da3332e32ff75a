/*
 * Carries the settings of a build between JSON and the code that reads them through
 * IAppConfiguration. The two server addresses are stored as text and become a Uri on each read, so
 * a malformed one fails at that read and not while the JSON is loaded.
 */
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.App;

/// <summary>
/// Opt-in keeps the Uri properties out of the JSON; their private text fields travel instead.
/// GameApp.Start relies on this when it serializes a configuration whose router it has just
/// replaced.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AppConfiguration : IAppConfiguration
{
    [JsonProperty] private string routerServiceUrl = "";
    [JsonProperty] private string? customMetaServerUri;

    [JsonProperty("version")] public string Version { get; set; } = "";
    [JsonProperty("versionCode")] public string VersionCode { get; set; } = "";
    [JsonProperty("bundleId")] public string BundleId { get; set; } = "";
    [JsonProperty("kilnAdsGameId")] public string KilnAdsGameId { get; set; } = "";
    [JsonProperty("deviceIdPostfix")] public string DeviceIdPostfix { get; set; } = "";
    [JsonProperty("traceflyKey")] public string TraceflyKey { get; set; } = "";
    [JsonProperty("adwellSdkKey")] public string AdwellSdkKey { get; set; } = "";
    [JsonProperty("adwellAdUnitId")] public string AdwellAdUnitId { get; set; } = "";
    [JsonProperty("adwellInterstitialAdUnitId")] public string AdwellInterstitialAdUnitId { get; set; } = "";
    [JsonProperty("haveAgeRestriction")] public bool HaveAgeRestriction { get; set; }
    [JsonProperty("supportEmail")] public string SupportEmail { get; set; } = "";
    [JsonProperty("privacyPolicyUrl")] public string PrivacyPolicyUrl { get; set; } = "";
    [JsonProperty("storePageUrl")] public string StorePageUrl { get; set; } = "";

    public Uri RouterServiceUri
    {
        get => new(routerServiceUrl);
        set => routerServiceUrl = value.ToString();
    }

    /// <summary>
    /// Null stands for no custom server, whether the setting is missing or empty.
    /// </summary>
    public Uri? CustomMetaServerUri => string.IsNullOrEmpty(customMetaServerUri) ? null : new Uri(customMetaServerUri);

    public void SetCustomMetaServerUri(Uri baseUri) => customMetaServerUri = baseUri.ToString();
}
