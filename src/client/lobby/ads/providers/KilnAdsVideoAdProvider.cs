/*
 * Satisfies both provider interfaces without doing anything. Its availability is false for both
 * kinds, so the collections pass over it whatever its Priority and do not reach its empty show
 * methods.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The engine's own ad service, which is switched off: it never has an ad.</summary>
public sealed class KilnAdsVideoAdProvider : IVideoAdProvider, IInterstitialAdProvider
{
    /// <summary>
    /// The empty accessors let a collection subscribe as it does to other providers, while no
    /// handler is stored.
    /// </summary>
    public event Action<AdProviderName>? RewardedVideoFinished { add { } remove { } }
    public event Action<AdProviderName>? RewardedVideoFailedOrSkipped { add { } remove { } }
    public event Action<AdProviderName>? RewardedVideoClicked { add { } remove { } }
    public event Action? RewardedVideoStarted { add { } remove { } }
    public event Action? InterstitialVideoFailed { add { } remove { } }
    public event Action? InterstitialDismissed { add { } remove { } }

    public AdProviderName ProviderName => AdProviderName.KilnAds;
    public int Priority { get; set; }
    public bool IsVideoAvailable => false;
    public bool IsInterstitialAvailable => false;

    public void ShowVideo(string userSid) { }

    public void ShowInterstitial(string userSid) { }
}
