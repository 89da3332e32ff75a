namespace Corvane.FieldStrike.Client.App;

/// <summary>The settings of a build.</summary>
public interface IAppConfiguration
{
    string Version { get; }
    string VersionCode { get; }
    string BundleId { get; }
    string KilnAdsGameId { get; }

    /// <summary>When set, the router is not asked.</summary>
    Uri? CustomMetaServerUri { get; }

    Uri RouterServiceUri { get; }
    string DeviceIdPostfix { get; }
    string TraceflyKey { get; }
    string AdwellSdkKey { get; }
    string AdwellAdUnitId { get; }
    string AdwellInterstitialAdUnitId { get; }
    bool HaveAgeRestriction { get; }

    /// <summary>Where support requests are mailed.</summary>
    string SupportEmail { get; }

    /// <summary>A web page of the privacy policy; empty for the text that ships with the game.</summary>
    string PrivacyPolicyUrl { get; }

    /// <summary>The game's page in the store is this followed by the bundle id.</summary>
    string StorePageUrl { get; }
}
