namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The platform's ad mediation. Its events come on the main thread, and never inside the call that causes them.</summary>
public interface IAdMediationSdk
{
    /// <summary>Follows every <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    IAdFormat Rewarded { get; }
    IAdFormat Interstitial { get; }

    void Initialize(string sdkKey, bool hasUserConsent, bool isAgeRestrictedUser);
}

/// <summary>One kind of ad. Every event carries the ad unit; a failure carries its code too.</summary>
public interface IAdFormat
{
    event Action<string>? Loaded;
    event Action<string, int>? LoadFailed;
    event Action<string>? Displayed;

    /// <summary>No <see cref="Hidden"/> follows.</summary>
    event Action<string, int>? FailedToDisplay;

    event Action<string>? Clicked;

    /// <summary>Before <see cref="Hidden"/>, when a rewarded video has been watched to its end.</summary>
    event Action<string>? RewardReceived;

    event Action<string>? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
