using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Lets the player pick the reward of an ad: before a video that can be declined, or after one that has been shown.</summary>
public sealed class AdWithRewardPopup : BaseScreen
{
    private const float BackgroundMinSize = 560f;
    private const float BackgroundAddSize = 48f;

    private readonly PopupFrame frame;
    private readonly UiText descriptionLabel;
    private readonly UiRect itemsRoot;
    private readonly UiText additionalInfo;
    private Action<IContent, int>? itemClickedCallback;
    private Action? hideCallback;

    public AdWithRewardPopup()
    {
        frame = Popup("PopUPs/AdWithReward_Title", BackgroundMinSize,
            descriptionLabel = Body().Centered(),
            itemsRoot = Row().Named("Items").Justify(Align.Center),
            additionalInfo = Note("Shop/PurchaseDisablesAds").Centered());
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    /// <param name="itemClickedCallback">Gets the content and the index that <paramref name="data"/> gave it.</param>
    /// <param name="hideCallback">For a popup that is closed without a pick. The back key does that in both modes.</param>
    public void Setup(
        IReadOnlyList<(int Index, AdWithRewardContentConfig Config)> data,
        Action<IContent, int> itemClickedCallback,
        bool isBeforeWatch,
        Action? hideCallback)
    {
        (this.itemClickedCallback, this.hideCallback) = (itemClickedCallback, hideCallback);
        frame.CloseButton.SetActive(isBeforeWatch);
        frame.Outside.SetActive(isBeforeWatch);
        itemsRoot.DestroyChildren();
        foreach (var (index, config) in data)
        {
            var item = AdWithRewardPopupItem.Template.Create(itemsRoot);
            item.Setup(config.Content, index, isBeforeWatch);
            item.ButtonClicked += Pick;
        }

        frame.Window.Width(MathF.Max(BackgroundMinSize, data.Count * (AdWithRewardPopupItem.CardWidth + Theme.Gap) + BackgroundAddSize));
        descriptionLabel.SetLocalizedText(
            isBeforeWatch ? LocKeys.AdWithRewardPopupDescriptionBeforeWatch : LocKeys.AdWithRewardPopupDescriptionAfterWatch);
        additionalInfo.SetActive(!isBeforeWatch);
    }

    protected internal override void OnDismissed() => hideCallback?.Invoke();

    private void Pick(AdWithRewardPopupItem item)
    {
        hideCallback = null;
        Hide();
        itemClickedCallback?.Invoke(item.Content, item.ContentIndex);
    }
}
