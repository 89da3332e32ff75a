/*
 * Acts out the load and show cycle of an ad format without a network. Load posts its result to the
 * main thread; Show uses up the loaded ad and turns the events of a PlaceholderVideo into those of
 * the SDK. The two Fails switches select the failure paths.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed class LocalAdFormat(bool isRewarded) : IAdFormat
{
    private const int NoFill = 204;
    private const int CannotDisplay = -1;

    private bool isLoaded;

    public event Action<string>? Loaded;
    public event Action<string, int>? LoadFailed;
    public event Action<string>? Displayed;
    public event Action<string, int>? FailedToDisplay;
    public event Action<string>? Clicked { add { } remove { } }
    public event Action<string>? RewardReceived;
    public event Action<string>? Hidden;

    /// <summary>Plays a network that has no ad to give.</summary>
    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    public bool IsReady(string adUnitId) => isLoaded;

    public void Load(string adUnitId) => MainThread.Post(() =>
    {
        // FailsToLoad is read when the posted action runs, not when Load is called.
        isLoaded = !FailsToLoad;
        if (isLoaded)
            Loaded?.Invoke(adUnitId);
        else
            LoadFailed?.Invoke(adUnitId, NoFill);
    });

    public void Show(string adUnitId)
    {
        var canDisplay = isLoaded && !FailsToDisplay;
        // The ad is spent even if it cannot be displayed, so another Load must come before the
        // next Show.
        isLoaded = false;
        if (!canDisplay)
        {
            // Posted because the SDK's events must not come inside the call that causes them.
            MainThread.Post(() => FailedToDisplay?.Invoke(adUnitId, CannotDisplay));
            return;
        }

        // Up at once, so that the second half of a double click cannot ask for another.
        var video = PlaceholderVideo.Play(isRewarded);
        video.Started += () => Displayed?.Invoke(adUnitId);
        video.Ended += isWatched =>
        {
            // The reward goes out before Hidden, since AdwellAdsProvider takes a Hidden without a
            // reward for a skip.
            if (isWatched && isRewarded)
                RewardReceived?.Invoke(adUnitId);
            Hidden?.Invoke(adUnitId);
        };
    }
}
