/*
 * Picks the provider for a rewarded video and passes on the events of all providers, so that a
 * listener need not know which one is playing. Providers are sorted and wired in the constructor,
 * and readiness is asked anew for each show.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows a rewarded video on the first provider, by priority, that has one ready.</summary>
public sealed class VideoAdsProvidersCollection
{
    private readonly List<IVideoAdProvider> sortedVideoAdsProviders;

    public VideoAdsProvidersCollection(IEnumerable<IVideoAdProvider> providers)
    {
        // With priorities 1, 3 and 2 the order is 3, 2, 1. It is fixed here, so Priority has to be
        // set beforehand.
        sortedVideoAdsProviders = [.. providers.OrderByDescending(provider => provider.Priority)];
        foreach (var provider in sortedVideoAdsProviders)
        {
            provider.RewardedVideoStarted += () => RewardedVideoStarted?.Invoke();
            provider.RewardedVideoFinished += network => RewardedVideoFinished?.Invoke(network);
            provider.RewardedVideoFailedOrSkipped += network => RewardedVideoFailedOrSkipped?.Invoke(network);
            provider.RewardedVideoClicked += network => RewardedVideoClicked?.Invoke(network);
        }
    }

    public event Action? RewardedVideoStarted;
    public event Action<AdProviderName>? RewardedVideoFinished;
    public event Action<AdProviderName>? RewardedVideoFailedOrSkipped;
    public event Action<AdProviderName>? RewardedVideoClicked;
    public event Action? VideoAdsNotAvailable;

    /// <summary>A provider is about to show.</summary>
    public event Action? VideoAdsAvailable;

    public bool IsAnyVideoAdAvailable => ReadyProvider is not null;

    /// <summary>
    /// Null when no provider has a video ready, as with an empty list.
    /// </summary>
    private IVideoAdProvider? ReadyProvider => sortedVideoAdsProviders.Find(provider => provider.IsVideoAvailable);

    public void ShowVideo(string userSid)
    {
        // Held in a local because listeners run between this check and the show; they always hear
        // of availability first.
        var provider = ReadyProvider;
        (provider is null ? VideoAdsNotAvailable : VideoAdsAvailable)?.Invoke();
        provider?.ShowVideo(userSid);
    }
}
