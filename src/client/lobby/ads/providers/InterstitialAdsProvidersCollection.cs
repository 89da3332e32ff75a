/*
 * Picks the interstitial provider to show and merges the events of all providers into one set. The
 * constructor sorts the providers and wires their events; ShowInterstitialVideo then says whether
 * one is ready before it shows it.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows an interstitial on the first provider, by priority, that has one ready.</summary>
public sealed class InterstitialAdsProvidersCollection
{
    private readonly List<IInterstitialAdProvider> sortedInterstitialAdsProviders;

    public InterstitialAdsProvidersCollection(IEnumerable<IInterstitialAdProvider> providers)
    {
        // Sorted once, so a Priority changed later does not move a provider. Equal priorities keep
        // the order they were given in.
        sortedInterstitialAdsProviders = [.. providers.OrderByDescending(provider => provider.Priority)];
        foreach (var provider in sortedInterstitialAdsProviders)
        {
            // The provider's event carries no network, so the name is added here from the loop
            // variable, which is a separate one for each pass.
            provider.InterstitialVideoFailed += () => InterstitialFailed?.Invoke(provider.ProviderName);
            provider.InterstitialDismissed += () => InterstitialVideoDismissed?.Invoke(provider.ProviderName);
        }
    }

    public event Action<AdProviderName>? InterstitialFailed;
    public event Action<AdProviderName>? InterstitialVideoDismissed;
    public event Action? InterstitialAdsNotAvailable;

    /// <summary>A provider is about to show.</summary>
    public event Action? InterstitialAdsAvailable;

    public bool IsAnyInterstitialAdAvailable => ReadyProvider is not null;

    private IInterstitialAdProvider? ReadyProvider => sortedInterstitialAdsProviders.Find(provider => provider.IsInterstitialAvailable);

    public void ShowInterstitialVideo(string userSid)
    {
        // Asked once, so that the event raised and the provider shown rest on the same answer.
        var provider = ReadyProvider;
        (provider is null ? InterstitialAdsNotAvailable : InterstitialAdsAvailable)?.Invoke();
        provider?.ShowInterstitial(userSid);
    }
}
