namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>An adapter to one ad network.</summary>
public interface IAdProvider
{
    AdProviderName ProviderName { get; }

    /// <summary>The highest is asked first.</summary>
    int Priority { get; set; }
}

public interface IVideoAdProvider : IAdProvider
{
    event Action<AdProviderName>? RewardedVideoFinished;
    event Action<AdProviderName>? RewardedVideoFailedOrSkipped;
    event Action<AdProviderName>? RewardedVideoClicked;
    event Action? RewardedVideoStarted;

    bool IsVideoAvailable { get; }

    /// <param name="userSid">The player's id.</param>
    void ShowVideo(string userSid);
}

public interface IInterstitialAdProvider : IAdProvider
{
    event Action? InterstitialVideoFailed;
    event Action? InterstitialDismissed;

    bool IsInterstitialAvailable { get; }

    /// <param name="userSid">The player's id.</param>
    void ShowInterstitial(string userSid);
}
