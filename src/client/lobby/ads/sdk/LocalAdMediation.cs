namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A stand-in for an ad network: every ad is a placeholder of a few seconds, and nothing leaves the machine.</summary>
public sealed class LocalAdMediation : IAdMediationSdk
{
    public event Action? Initialized;

    public LocalAdFormat Rewarded { get; } = new(isRewarded: true);
    public LocalAdFormat Interstitial { get; } = new(isRewarded: false);

    IAdFormat IAdMediationSdk.Rewarded => Rewarded;
    IAdFormat IAdMediationSdk.Interstitial => Interstitial;

    public void Initialize(string sdkKey, bool hasUserConsent, bool isAgeRestrictedUser) => MainThread.Post(() => Initialized?.Invoke());
}

internal sealed class AdsInstaller : FeatureInstaller
{
    public override void Install(Bindings bindings) => bindings.Single<LocalAdMediation>();
}
