/*
 * Plays a short timed page in place of an ad and tells whether it ran to its end. Play creates it
 * on a canvas of its own, OnFrame counts the time, and the time limit, the skip button and a key
 * signal all lead to End, which removes the page and raises Ended.
 */
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What plays in place of an ad. It lies over everything else, and takes the pointer and the back key.</summary>
public sealed class PlaceholderVideo : UiComponent
{
    public const float Seconds = 4f;

    private const int CanvasOrder = 50;

    private readonly Meter progress;
    private readonly UiText secondsLabel;
    /// <summary>
    /// Real time shown so far, in seconds, summed over the frames.
    /// </summary>
    private float played;

    private PlaceholderVideo(bool isRewarded)
    {
        Compose(Page(
            Backdrop(Theme.Epic),
            Column(
                new Showcase(520f).Height(230f).Show(RewardPictures.AdToken, Theme.Epic),
                Space(8f),
                Title("Ads/StandIn_Title").Centered(),
                Body("Ads/StandIn_Description").Centered(),
                Row(progress = Bar(Theme.Gold, 10f), secondsLabel = Number().Font(24f).RightAligned().Width(30f)),
                Note(isRewarded ? "Ads/StandIn_Rewarded" : "Ads/StandIn_Interstitial").Centered()).Gap(14f).Width(620f).At(Anchor.Center),
            Button("Ads/Skip", icon: "ui/fast-forward").Named("SkipButton").At(Anchor.TopRight, Theme.Margin, Theme.Margin).OnClick(Skip)));
        Object.Add<FreePointer>();
    }

    public event Action? Started;

    /// <summary>With whether it has played to its end.</summary>
    public event Action<bool>? Ended;

    [Inject] private ISignalBus SignalBus { get; set; } = null!;

    public static PlaceholderVideo Play(bool isRewarded) =>
        new UiTemplate<PlaceholderVideo>(() => new PlaceholderVideo(isRewarded)).Create(UiCanvas.Create("Ad", order: CanvasOrder).Object);

    protected override void OnCreate() => SignalBus.Subscribe<KeyPressedEvent>(OnBackKey).DisposeWith(this);

    protected override void OnStart() => Started?.Invoke();

    protected override void OnFrame()
    {
        played += Clock.RealDelta;
        progress.Value = played / Seconds;
        // Rounded up, so the count starts at 4 and still reads 1 when 3.2 seconds have played and
        // 0.8 remain.
        secondsLabel.Text = ((int)MathF.Ceiling(Seconds - played)).ToFormattedString();
        if (played >= Seconds)
            End(isWatched: true);
    }

    private bool OnBackKey(KeyPressedEvent signal)
    {
        Skip();
        return true;
    }

    private void Skip() => End(isWatched: false);

    private void End(bool isWatched)
    {
        // Enabled also marks that the video has not ended. A skip and the time limit can both
        // arrive, and the second must not raise Ended again.
        if (!Enabled)
            return;

        Enabled = false;
        // The parent is the canvas that Play made for this video, so it goes too. Ended comes
        // after that, when its listeners may already open something else.
        Object.Parent!.Destroy();
        Ended?.Invoke(isWatched);
    }
}
