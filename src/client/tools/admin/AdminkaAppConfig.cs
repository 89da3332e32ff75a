namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>What the admin panel presents of itself: a router to ask and its own version. It has none of the game's settings.</summary>
public sealed class AdminkaAppConfig(Uri routerServiceUri) : IAppConfiguration
{
    public string Version { get; set; } = AdminkaApiProvider.AdminkaVersion;
    public Uri RouterServiceUri { get; set; } = routerServiceUri;

    public string VersionCode => null!;
    public string BundleId => null!;
    public string KilnAdsGameId => null!;
    public Uri? CustomMetaServerUri => null;
    public string DeviceIdPostfix => null!;
    public string TraceflyKey => null!;
    public string AdwellSdkKey => null!;
    public string AdwellAdUnitId => null!;
    public string AdwellInterstitialAdUnitId => null!;
    public bool HaveAgeRestriction => false;
    public string SupportEmail => null!;
    public string PrivacyPolicyUrl => null!;
    public string StorePageUrl => null!;
}
